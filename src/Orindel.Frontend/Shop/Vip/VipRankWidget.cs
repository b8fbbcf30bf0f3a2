/*
 * Shows the icon of the player's current VIP rank and, if it has a button, opens the VIP info
 * popup on its rewards page. The base class calls Refresh before opening and again on each rank
 * message.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Shop.Vip;

public sealed class VipRankWidget : VipRankFollower
{
    public required ItemIconImage ItemIconImage { get; init; }
    public GenericButton? Button { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    /// <summary>
    /// Without a button nothing is subscribed, and the widget only displays.
    /// </summary>
    protected override void OnLoaded() =>
        Button?.Clicked += () =>
            Ui.Open(
                Views.VipInfoScreen,
                UiCanvasList.Popups,
                new VipInfoScreenUiData(VipInfoScreenUiData.InfoPage.Rewards)
            );

    protected override void Refresh() => ItemIconImage.SetItem(IconHelper.GetVipRankIcon(Vip.GetVipRankInfo().VipRank));
}

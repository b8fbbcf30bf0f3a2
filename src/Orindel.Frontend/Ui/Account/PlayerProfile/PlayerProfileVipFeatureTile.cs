/*
 * Shows a player's VIP rank by icon and name, with the progress towards the next level, and opens
 * the rewards page of the VIP info screen on a tap. OnCreated attaches the tap handler, while Init
 * only writes values, so calling Init again for another profile adds no second handler.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

public sealed class PlayerProfileVipFeatureTile : Component
{
    public required GenericButton VipFeatureButton { get; init; }
    public required ItemIconImage VipFeatureIcon { get; init; }
    public required Label VipFeatureBigText { get; init; }
    public required ProgressBarWidget VipFeatureProgressBar { get; init; }
    public required Node InfoIcon { get; init; }

    [Inject]
    private IVipRankService VipRanks { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    public void Init(bool openInViewMode, PublicProfile profile, bool isOwnProfile)
    {
        // One value drives both: in view mode the button cannot be pressed and the icon that hints
        // at more is hidden with it. Whose profile it is plays no part here.
        InfoIcon.Active = VipFeatureButton.Interactable = !openInViewMode;
        var rank = profile.VipRankInfo.VipRank;
        VipFeatureIcon.SetItem(IconHelper.GetVipRankIcon(rank));
        L10N.SetText(VipFeatureBigText, LocaKeyHelper.GetVipRankNameKey(rank));

        VipFeatureProgressBar.Node.Active = isOwnProfile;
        // The goal comes from the definition of the current rank, so 30 points towards 120 reach
        // the bar as 30 and 120. For another player the bar is hidden and keeps its earlier
        // values.
        if (isOwnProfile)
            VipFeatureProgressBar.InitPercent(
                profile.VipRankInfo.VipPoints,
                VipRanks.GetVipRankDefinition(rank).VipPointsToNextLevel
            );
    }

    protected override void OnCreated() => VipFeatureButton.Clicked += OnTap;

    private void OnTap() =>
        Ui.Open(
            Views.VipInfoScreen,
            UiCanvasList.Popups,
            new VipInfoScreenUiData(VipInfoScreenUiData.InfoPage.Rewards)
        );
}

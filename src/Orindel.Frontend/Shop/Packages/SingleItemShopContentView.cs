/*
 * Shows a pack by a single item, with its name, icon, amount and VIP line.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Packages;

public sealed class SingleItemShopContentView : Component, IShopPackageContentView
{
    public required ShopItemContainer ShopItemContainer { get; init; }
    public required Label PackName { get; init; }
    public Label? VipPointsValueText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(PackDefinition pack)
    {
        // Takes the first item that is not a VIP point, so the pack must hold at least one such
        // item, or First throws.
        var item = pack.CreditItems.ToItemList().First(item => item.Id != ItemConstants.VipPoint);
        L10N.SetText(PackName, LocaKeyHelper.GetItemNameKey(item));
        ShopItemContainer.InitItem(item, pack);
        VipPointsValueText?.Text = pack.VipLine();
    }
}

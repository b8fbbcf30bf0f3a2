/*
 * Shows a chips pack on a tile: its picture, chips amount and VIP line.
 */
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Packages;

public sealed class SingleChipsShopContentView : Component, IShopPackageContentView
{
    public required ItemIconImage PackageIcon { get; init; }
    public required Label ChipsValueText { get; init; }
    public Label? VipPointsValueText { get; init; }
    public ItemBoxWidget? ShopItemBoxWidget { get; init; }

    public void Init(PackDefinition pack)
    {
        // A pack with a null AssetId gets the SC icon.
        PackageIcon.SetItem(pack.AssetId ?? ItemConstants.SC);
        ChipsValueText.Text = pack.ChipsText();
        VipPointsValueText?.Text = pack.VipLine();
        // The list pattern skips an empty list, which leaves the box as it was; otherwise only the
        // first item is shown.
        if (pack.CreditItems.ToItemList() is [var first, ..])
            ShopItemBoxWidget?.SetItem(first);
    }
}

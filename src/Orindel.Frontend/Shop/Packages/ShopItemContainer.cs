/*
 * Fills one item's icon and amount label for a shop tile, given the item and its pack.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Packages;

public sealed class ShopItemContainer : Component
{
    public required ItemIconImage Icon { get; init; }
    public required Label AmountText { get; init; }

    public void InitItem(Item item, PackDefinition pack)
    {
        // Pack art replaces the icon only for SC with a non-empty AssetId.
        if (item.Id == ItemConstants.SC && !string.IsNullOrEmpty(pack.AssetId))
            Icon.SetItem(pack.AssetId);
        else
            Icon.SetItem(item, detailedIcon: true);

        // SC and VIP points get their own icon amount text; other amounts are formatted as plain
        // numbers.
        AmountText.Text = item.Id is ItemConstants.SC or ItemConstants.VipPoint
            ? LocaKeyHelper.GetItemIconAmountText(item)
            : item.Amount.GetFormattedNumber();
    }
}

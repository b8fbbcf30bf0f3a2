/*
 * Shows an item as a single text: SetItem keeps the item for GetItem and writes the localized
 * icon-and-amount string to LabelText or, where that is unset, to the label on its own node.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>An item as one line of text, with its icon inline.</summary>
public sealed class ItemTextWidget : ItemWidget
{
    private Item item = new();

    public override void SetItem(Item item)
    {
        this.item = item;
        (LabelText ?? Node.Require<Label>()).Text = LocaKeyHelper.GetItemIconAmountText(item);
    }

    /// <summary>
    /// Label and detailedIcon have no effect here, since the text is made from the id and amount
    /// alone.
    /// </summary>
    public override void SetItem(string itemId, long amount, string label = "", bool detailedIcon = false) =>
        SetItem(new Item(itemId, amount));

    public override Item GetItem() => item;
}

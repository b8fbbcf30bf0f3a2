/*
 * Shows a table modifier through the ItemWidget at its node: the modifier's icon name is passed as
 * if it were an item id, and the factor, if there is one, becomes the label.
 */
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>The icon of a table modifier, with or without its factor.</summary>
public sealed class TableModsIndicatorWidget : Component
{
    /// <summary>
    /// Inactive nodes are searched too, because ItemBox builds its indicator hidden and it may be
    /// filled before it is shown.
    /// </summary>
    private ItemWidget Widget => Node.GetInChildren<ItemWidget>(includeInactive: true)!;

    public void SetTableModifier(TableModsType tableModsType)
    {
        Widget.SetItem(TableModsConstants.GetTableModsIconName(tableModsType), 0);
        // SetItem has just written the amount 0 as a number, so the text has to be cleared after
        // it, not before.
        Widget.LabelText?.Text = "";
    }

    /// <summary>
    /// The label replaces the plain number: an amount of 2 reads "x2", and GetItem still answers 2.
    /// </summary>
    public void SetTableModifier(TableModsType tableModsType, long amount) =>
        Widget.SetItem(TableModsConstants.GetTableModsIconName(tableModsType), amount, $"x{amount}");

    public Item GetItem() => Widget.GetItem();
}

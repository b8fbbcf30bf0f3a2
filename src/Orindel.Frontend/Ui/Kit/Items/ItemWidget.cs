/*
 * Drives the icon and number of one item. SetItem replaces both at once, while UpdateItemAmount
 * lets the number run to its new value over CountSeconds. Both write through Show, which keeps
 * VisibleAmount equal to the number on the label, so a later count knows where to start.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>An item's icon and amount.</summary>
public class ItemWidget : Component, IItemWidget
{
    public const float CountSeconds = 0.6f;

    private string itemId = "";
    private Tween? counting;

    public ItemIconImage? ItemIconImage { get; init; }
    public Label? LabelText { get; init; }
    public long ActualAmount { get; private set; }

    /// <summary>What is shown while it counts towards the actual amount.</summary>
    public long VisibleAmount { get; private set; }

    public virtual void SetItem(Item item) => SetItem(item.Id, item.Amount);

    public void SetItem(Item item, string label, bool detailedIcon = false) =>
        SetItem(item.Id, item.Amount, label, detailedIcon);

    public virtual void SetItem(string itemId, long amount, string label = "", bool detailedIcon = false)
    {
        // A count still running would write its own numbers over the amount set here.
        counting?.Kill();
        (this.itemId, ActualAmount) = (itemId, amount);
        Show(amount);
        ItemIconImage?.SetItem(itemId, detailedIcon);
        // This comes after Show so that a label such as "x2" replaces the number; an empty label
        // leaves the number standing.
        if (label != "")
            LabelText?.Text = label;
    }

    public void UpdateItemAmount(Item item) => UpdateItemAmount(item.Id, item.Amount);

    public void UpdateItemAmount(string id, long amount)
    {
        ActualAmount = amount;
        if (id != itemId)
            return;

        // The new count starts from the number on show, not from the old goal: at 40 on the way
        // from 0 to 100, an update to 150 counts from 40 to 150.
        counting?.Kill();
        counting = Tweens.Count(VisibleAmount, amount, CountSeconds, Show).SetLink(Node);
    }

    public virtual Item GetItem() => new(itemId, ActualAmount);

    public Node GetTransform() => Node;

    private void Show(long amount)
    {
        VisibleAmount = amount;
        LabelText?.SetNumber(amount);
    }
}

/*
 * Keeps a label in step with the player's balance of one item. ActualAmount is the target and
 * VisibleAmount what the label shows at the moment; a tween moves the second to the first. Opening
 * shows the balance at once and subscribes to inventory updates, each of which goes through an
 * overridable handler to RefreshAmount. Closing and destruction both unsubscribe.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>The player's balance of one item, which counts up when its reward has flown in.</summary>
public class InventoryItemWidget : UiChildPresenter
{
    /// <summary>
    /// Marks an amount that was not passed, so that 0 stays a usable value.
    /// </summary>
    private const long None = -1;

    private Tween? counting;

    public required ItemIconImage ItemIconImage { get; init; }
    public required Label AmountText { get; init; }

    /// <summary>Seconds before a change starts to count.</summary>
    public float Delay { get; set; }
    public string ItemId { get; set; } = "";
    public long ActualAmount { get; private set; }
    public long VisibleAmount { get; private set; }

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    private IInventoryService Inventory { get; set; } = null!;

    [Inject]
    private IFlyingRewardsService FlyIns { get; set; } = null!;

    /// <param name="fakeAmount">A part of the balance to hold back and count up to, as if it had just been won.</param>
    public void Init(string itemId, long fakeAmount = None)
    {
        ItemId = itemId;
        RefreshAmount(initialValue: fakeAmount == None, fakeAmount);
        ItemIconImage.SetItem(itemId);
    }

    public void Init(bool initialValue, string itemId, long amount)
    {
        ItemId = itemId;
        RefreshAmount(initialValue, amount: amount);
        ItemIconImage.SetItem(itemId);
    }

    protected override void OnLoaded()
    {
        if (ItemId != "")
            ItemIconImage.SetItem(ItemId);
    }

    protected override void OnBeforeOpen()
    {
        RefreshAmount(initialValue: true);
        Bus.Subscribe<InventoryMessages.Updated>(OnInventoryMessagesUpdated);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    protected virtual void OnInventoryMessagesUpdated(InventoryMessages.Updated message) =>
        RefreshAmount(initialValue: false);

    protected void RefreshAmount(bool initialValue, long fakeAmount = None, long amount = None)
    {
        if (ItemId == "")
            return;

        // An amount passed in takes the place of the inventory's balance.
        var end = amount == None ? Inventory.Inventory.GetAmount(ItemId) : amount;
        var previous = fakeAmount == None ? ActualAmount : fakeAmount;
        ActualAmount = end;
        // A count still running would go on writing its old numbers over the new ones.
        counting?.Kill();
        if (initialValue)
        {
            Show(end);
            return;
        }

        // With a balance of 500 and a fakeAmount of 100, the label drops to 400 and then counts up
        // to 500.
        if (fakeAmount != None)
            Show(end - fakeAmount);
        var isFlying = FlyIns.ResolveFeedbackTransform(ItemId, ItemIconImage.Node, end - previous);
        // A flying reward or a held-back part adds the flight's duration to Delay, so the count
        // begins when the reward has landed.
        var delay = Delay + (isFlying || fakeAmount != None ? FlyingRewardsConstants.Duration : 0);
        // The count starts from what the label shows now, so one that was cut short goes on from
        // there without a jump.
        counting = Tweens.Count(VisibleAmount, end, ItemWidget.CountSeconds, Show).SetDelay(delay).SetLink(Node);
    }

    private void Show(long amount)
    {
        VisibleAmount = amount;
        AmountText.SetNumber(amount);
    }
}

using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

/// <summary>Where the icons of one kind of item land; it shows itself for as long as they do.</summary>
public class FlyingRewardTarget : Component
{
    public const string DefaultId = "default";

    private Tween? delayedCall;

    public required string ItemId { get; init; }

    /// <summary>Also takes the items whose id contains this.</summary>
    public string ItemIdPattern { get; init; } = "";
    public ItemWidget? ItemWidget { get; init; }

    [Inject]
    private IInventoryService Inventory { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    // League points are held under one of two ids, depending on the player's economy.
    private long Stock =>
        ItemId.StartsWith(ItemConstants.LeaguePoint, StringComparison.Ordinal)
            ? Inventory.Inventory.Find(item => item.Id.StartsWith(ItemId, StringComparison.Ordinal))?.Amount ?? 0
            : Inventory.Inventory.GetAmount(ItemId);

    public bool MatchesPattern(string itemId) => ItemIdPattern != "" && itemId.Contains(ItemIdPattern);

    public Node GetTargetTransform() => ItemWidget?.ItemIconImage?.Node ?? Node;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void FillWithCurrentState() => ItemWidget?.SetItem(ItemId, Stock);

    public virtual void OnSpawn(bool showItemWidget) => ItemWidget?.ItemIconImage?.Node.Parent?.Active = showItemWidget;

    public virtual void OnStartFly() => Show();

    public virtual void OnArrive()
    {
        var icon = GetTargetTransform();
        icon.KillTweens(complete: true);
        icon.PunchScale(1.005f, 0.3, vibrato: 20);
        ItemWidget?.UpdateItemAmount(ItemId, Stock);
    }

    public virtual void OnOver()
    {
        delayedCall?.Kill();
        delayedCall = Tweens.Delay(1, Hide).SetLink(Node);
        Bus.Publish(new FlyingRewardsMessages.SequenceOver());
    }

    private void SetShown(bool isShown)
    {
        delayedCall?.Kill();
        Node.Active = isShown;
    }
}

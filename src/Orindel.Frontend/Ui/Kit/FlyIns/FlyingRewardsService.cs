/*
 * Keeps where a reward starts until the place where it ends is known. The Queue methods store one
 * entry per item id, and the Resolve methods take it out and publish a Show message, which the
 * open fly-in screen turns into icons.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

public sealed class FlyingRewardsService(IMessageBus bus) : IFlyingRewardsService
{
    private readonly Dictionary<string, QueuedFeedback> queue = [];

    /// <summary>
    /// The list and its items are created once and shared by all callers, so their amounts must
    /// stay 0.
    /// </summary>
    public List<Item> DefaultItems { get; } =
    [
        new(ItemConstants.SC, 0),
        new(ItemConstants.HC, 0),
        new(ItemConstants.LeaguePoint, 0),
        new(ItemConstants.LeaguePointNewEconomy, 0),
        new(ItemConstants.VipPoint, 0),
        new(ItemConstants.XP, 0),
    ];

    public void QueueFeedback(IEnumerable<Item> items, Vector2? startPos, FlyingRewardsStyle style)
    {
        foreach (var item in items)
            QueueFeedback(item, startPos, style);
    }

    /// <summary>
    /// A second entry for the same id replaces the first, so one reward flies, from the latest
    /// start.
    /// </summary>
    public void QueueFeedback(Item item, Vector2? startPos, FlyingRewardsStyle style) =>
        queue[item.Id] = new QueuedFeedback(item, startPos, style);

    public void QueueFeedbackAtTransform(IEnumerable<Item> items, Node start, FlyingRewardsStyle style) =>
        QueueFeedback(items, start.ScreenPosition, style);

    /// <summary>
    /// The position is read now, so the start node need not outlive the queueing.
    /// </summary>
    public void QueueFeedbackAtTransform(Item item, Node start, FlyingRewardsStyle style) =>
        QueueFeedback(item, start.ScreenPosition, style);

    public void ClearQueue() => queue.Clear();

    /// <summary>
    /// The entry is removed before publishing, so it flies once. A queued amount of 0 with a delta
    /// of 500 flies as 500; a queued 200 stays 200 whatever the delta.
    /// </summary>
    public bool ResolveFeedback(string itemId, Vector2 endPos, long delta)
    {
        if (!queue.Remove(itemId, out var queued))
            return false;

        // A copy: the queued item may be one of the default items, which must stay at 0 for the next grant.
        var item = queued.Item.Amount == 0 ? new Item(queued.Item) { Amount = delta } : queued.Item;
        bus.Publish(new FlyingRewardsMessages.Show(item, queued.StartPos, endPos, queued.Style));
        return true;
    }

    public bool ResolveFeedbackTransform(string itemId, Node end, long delta) =>
        ResolveFeedback(itemId, end.ScreenPosition, delta);

    private sealed record QueuedFeedback(Item Item, Vector2? StartPos, FlyingRewardsStyle Style);
}

using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

/// <summary>
/// Bridges a grant and its arrival: the granting screen queues where a reward starts, and the item's counter sends it
/// flying once the inventory has changed.
/// </summary>
public interface IFlyingRewardsService
{
    /// <summary>What the standard counters show, each with the amount 0.</summary>
    List<Item> DefaultItems { get; }

    void QueueFeedback(IEnumerable<Item> items, Vector2? startPos, FlyingRewardsStyle style);

    /// <summary>An amount of 0 stands for whatever the counter gains.</summary>
    void QueueFeedback(Item item, Vector2? startPos, FlyingRewardsStyle style);

    void QueueFeedbackAtTransform(IEnumerable<Item> items, Node start, FlyingRewardsStyle style);

    void QueueFeedbackAtTransform(Item item, Node start, FlyingRewardsStyle style);

    void ClearQueue();

    /// <summary>True when a queued fly-in has been started towards the screen point.</summary>
    bool ResolveFeedback(string itemId, Vector2 endPos, long delta);

    bool ResolveFeedbackTransform(string itemId, Node end, long delta);
}

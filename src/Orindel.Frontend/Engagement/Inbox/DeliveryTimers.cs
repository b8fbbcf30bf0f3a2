/*
 * Runs one cancellable timer per message id and calls becameDue shortly after the message's
 * delivery time. Schedule starts a timer, and Cancel or Dispose stops it before the callback.
 */
using Orindel.Frontend.Core.Threading;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Engagement.Inbox;

/// <summary>Says when a message that was sent ahead of its time has become due.</summary>
internal sealed class DeliveryTimers(TimeProvider time, Action becameDue) : IDisposable
{
    private static readonly TimeSpan ScheduleUpdateOffset = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan MaxScheduledFuture = TimeSpan.FromDays(1);

    private readonly Dictionary<string, CancellationTokenSource> scheduledUpdateCancellations = [];

    public void Schedule(string id, TimeSpan untilDelivery)
    {
        // Messages already due and waits of over a day are left out: 23 h 59 min ahead is just
        // accepted, as the added minute makes it exactly one day.
        var delay = untilDelivery + ScheduleUpdateOffset;
        if (untilDelivery > TimeSpan.Zero && delay <= MaxScheduledFuture)
            WaitOut(id, delay).Forget();
    }

    public void Cancel(string id)
    {
        if (!scheduledUpdateCancellations.Remove(id, out var cancellation))
            return;

        cancellation.Cancel();
        Log.Info("Inbox message update unscheduled: " + id);
    }

    /// <summary>
    /// Copies the keys, because Cancel removes entries from the dictionary.
    /// </summary>
    public void Dispose() => scheduledUpdateCancellations.Keys.ToList().ForEach(Cancel);

    private async Task WaitOut(string id, TimeSpan delay)
    {
        using var cancellation = new CancellationTokenSource();
        // An id that is already waiting keeps its first timer; Cancel it to set a new time.
        if (!scheduledUpdateCancellations.TryAdd(id, cancellation))
            return;

        Log.Info($"Inbox message update scheduled: {id}, {time.GetLocalNow() + delay:T}");
        await Task.Delay(delay, time, cancellation.Token);
        // A cancelled delay throws, so this catches a cancellation that comes just after the delay
        // has run out.
        if (cancellation.IsCancellationRequested)
            return;

        scheduledUpdateCancellations.Remove(id);
        Log.Info("Inbox message updated: " + id);
        becameDue();
    }
}

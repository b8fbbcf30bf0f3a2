/*
 * An event is known by its id, which instances with data share with the event they came from.
 * Triggering passes the instance to the started charts on the original's list, so a chart
 * registers once, whatever the data. Disposing an event also disposes the charts that refer to it.
 */
namespace Fsm.V1.Impl;

internal class FsmEvent : IFsmEvent, IFsmActiveEvent
{
    private static int instanceCounter;

    private readonly int id;
    private readonly string? name;
    private readonly FsmEvent original;
    private readonly List<Fsm> referredFsms = [];
    private bool isDisposed;

    /// <summary>
    /// The atomic increment gives events created on different threads different ids.
    /// </summary>
    public FsmEvent(string? name) =>
        (id, this.name, original) = (Interlocked.Increment(ref instanceCounter), name, this);

    /// <summary>
    /// Copies source.original, not source, so an instance made from another instance still leads to
    /// the first event and its list of charts.
    /// </summary>
    protected FsmEvent(FsmEvent source) => (id, name, original) = (source.id, source.name, source.original);

    public int DeferralCount { get; set; }

    protected virtual object? Payload => null;

    /// <summary>
    /// A missing payload or one of another type gives the default: after Trigger(5),
    /// Data&lt;string&gt;() is null.
    /// </summary>
    public T? Data<T>() => Payload is T data ? data : default;

    public IFsmEvent WithData<T>(T data) => new FsmDataEvent<T>(this, data);

    public void Trigger() => Deliver(this);

    public void Trigger<T>(T data) => Deliver(new FsmDataEvent<T>(this, data));

    public void AddReferredFsm(Fsm fsm)
    {
        if (!referredFsms.Contains(fsm))
            referredFsms.Add(fsm);
    }

    public void RemoveReferredFsm(Fsm fsm) => referredFsms.Remove(fsm);

    public void Dispose()
    {
        isDisposed = true;
        // Loops over a copy, because each chart removes itself from this list as it is disposed.
        foreach (var fsm in referredFsms.ToArray())
            fsm.Dispose();
        referredFsms.Clear();
    }

    public bool Equals(IFsmBaseEvent? fsmEvent) => fsmEvent is FsmEvent other && other.id == id;

    public override bool Equals(object? obj) => Equals(obj as IFsmBaseEvent);

    public override int GetHashCode() => id;

    public override string ToString() => name ?? $"event_{id}";

    private void Deliver(FsmEvent instance)
    {
        // Disposing the original also bars the instances that were made from it before.
        if (isDisposed || original.isDisposed)
            throw new InvalidOperationException($"Can't trigger, event is disposed ({this})");

        var fsms = original.referredFsms;
        // The list can change while a chart reacts, so the index is corrected. Take A, B, C with B
        // at 1: if B leaves, i becomes 0 and the loop goes on with C, now at 1. If A leaves
        // instead, B is found at 0 and C follows again.
        for (var i = 0; i < fsms.Count; i++)
        {
            var fsm = fsms[i];
            if (fsm.Started)
                fsm.Trigger(instance);

            // A chart that the event led to its disposal has left the list; the next one must not be skipped.
            if (i < fsms.Count && fsms[i] != fsm)
                i = fsms.IndexOf(fsm) is >= 0 and var moved ? moved : i - 1;
        }
    }
}

/*
 * The outer face of one chart. It runs the create delegate, validates the result, passes Start,
 * Trigger and Stop to the handler, and raises the public events through its On methods. It also
 * keeps the events that the chart's transitions name. That link goes both ways: disposing an event
 * disposes the chart, and disposing the chart takes it off the event's list.
 */
namespace Fsm.V1.Impl;

internal sealed class Fsm : IFsm
{
    private readonly FsmHandler handler;
    private readonly List<FsmEvent> relatedEvents = [];

    public Fsm(FsmCreateDelegate createDelegate, FsmDomain domain, IFsmCoroutineRunner? coroutineRunner)
    {
        handler = new FsmHandler(this, domain, coroutineRunner);
        var editor = new Editor(handler.Structure, null);
        createDelegate(editor);
        // Validation waits until the delegate has returned, because a transition may lead to a
        // vertex that is declared later. Closing first keeps the top region fixed from then on.
        editor.Close();
        handler.Structure.SaveEditing();
    }

    public event EventHandler<IFsmFinishEventArgs>? FinishEvent;
    public event EventHandler<IFsmStopEventArgs>? StopEvent;
    public event EventHandler<IFsmTerminateEventArgs>? TerminateEvent;
    public event EventHandler<IFsmEventRejectedEventArgs>? EventRejectedEvent;

    public IEnumerable<IFsmEvent> Events => relatedEvents;
    public IFsmTelemetry Telemetry => handler.Telemetry;
    public bool Started => handler.Started;
    public bool IsDisposed { get; private set; }

    public void Start()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        handler.Reporting(FsmTerminationReason.Start, handler.Start);
    }

    /// <summary>
    /// FsmEvent.Deliver calls this for started charts only.
    /// </summary>
    public void Trigger(FsmEvent? fsmEvent) =>
        handler.Reporting(FsmTerminationReason.EventTrigger, () => handler.Trigger(fsmEvent));

    public IEnumerable<IFsmActiveEvent>? Stop() => handler.Stop();

    public void Dispose()
    {
        if (IsDisposed)
            return;

        // Set first, so a nested Dispose, for example from a StopEvent handler, returns at once.
        IsDisposed = true;
        // Stopping comes before the clean-up, while the subscribers are still attached and can
        // hear of it.
        if (Started)
            Stop();
        // This changes the events' own lists, not relatedEvents, so the loop is not disturbed.
        relatedEvents.ForEach(related => related.RemoveReferredFsm(this));
        relatedEvents.Clear();
        handler.Dispose();
        (FinishEvent, StopEvent, TerminateEvent, EventRejectedEvent) = (null, null, null, null);
    }

    public void AddReferredEvent(FsmEvent fsmEvent)
    {
        // Both sides skip duplicates, so an event named by several transitions is linked once.
        fsmEvent.AddReferredFsm(this);
        if (!relatedEvents.Contains(fsmEvent))
            relatedEvents.Add(fsmEvent);
    }

    public void OnFinish(IFsmActiveEvent[] residual) => FinishEvent?.Invoke(this, new FsmEndEventArgs(this, residual));

    public void OnStop(IFsmActiveEvent[] residual) => StopEvent?.Invoke(this, new FsmEndEventArgs(this, residual));

    public void OnTerminate(Exception? exception, IFsmActiveEvent[] residual, FsmTerminationReason reason) =>
        TerminateEvent?.Invoke(this, new FsmTerminateEventArgs(this, exception, residual, reason));

    public void OnEventRejected(FsmEvent fsmEvent) =>
        EventRejectedEvent?.Invoke(this, new FsmEventRejectedEventArgs(this, fsmEvent));
}

/*
 * Runs a state chart one event at a time. Start, Trigger and DoActivityCompleted take the lock and
 * hand their work to Interact, which marks the chart as busy; events and completions that come in
 * meanwhile are only stored. Each event goes through ProcessEvent, where ExecuteTrigger fires one
 * transition per step and completion passes follow until nothing moves. Interact then judges how
 * the work ended and returns a notification, which its caller invokes after leaving its lock
 * block. Events are accepted only from a start until the next stop, finish or termination.
 */
namespace Fsm.V1.Impl;

/// <summary>A chart's processor: it queues events and runs each to completion under the chart's lock.</summary>
internal sealed class FsmHandler : IDisposable
{
    /// <summary>What transitions without an event wait for. It is never queued, only offered directly.</summary>
    public static readonly FsmEvent CompletionEvent = new(name: null);

    /// <summary>
    /// A thread that holds this lock can take it again, so an action may call Trigger on its own
    /// chart without a deadlock. It is interactionActive that keeps such a call from starting a
    /// second run inside the first.
    /// </summary>
    private readonly Lock interactionLock = new();
    private readonly Queue<FsmEvent> eventQueue = [];
    private readonly List<FsmEvent> deferredEvents = [];
    private readonly List<StateHandler> doneStates = [];
    private bool interactionActive;
    /// <summary>
    /// Set by the first failure after a Start, so that an exception passing through several nested
    /// Reporting calls terminates the chart once.
    /// </summary>
    private bool exceptionReported;

    public FsmHandler(Fsm subject, FsmDomain domain, IFsmCoroutineRunner? coroutineRunner)
    {
        (Subject, Domain, CoroutineRunner) = (subject, domain, coroutineRunner);
        // Structure receives this handler while Actions is still null, so its constructor can rely
        // only on the properties set above and on Telemetry.
        Structure = new Structure(this);
        Actions = new ActionBatches(Telemetry);
    }

    public Fsm Subject { get; }
    public FsmDomain Domain { get; }
    public IFsmCoroutineRunner? CoroutineRunner { get; }
    public FsmTelemetry Telemetry { get; } = new();
    public Structure Structure { get; }
    public ActionBatches Actions { get; }
    public bool Started { get; private set; }

    /// <summary>Stays set during the completion passes that the event leads to.</summary>
    public FsmEvent? CurrentEvent { get; private set; }

    /// <summary>Raised by the top region's final vertex, and acted on when processing is over.</summary>
    public bool Finished { get; set; }

    public void Start()
    {
        exceptionReported = false;
        Action? ending = null;
        lock (interactionLock)
        {
            Telemetry.Begin("[ START ]");
            // With no initial vertex there is nothing to enter: the chart finishes at once, and
            // OnFinish is raised without Started being set.
            if (Structure.MainInitial is not { } initial)
                ending = Finish;
            else if (Started)
                Telemetry.Error("INVALID START, FSM ALREADY STARTED.");
            else
                ending = Interact(() => EnterInitialState(initial));
        }

        ending?.Invoke();
    }

    public void Trigger(FsmEvent? fsmEvent)
    {
        if (fsmEvent is null)
        {
            Telemetry.Error("INVALID TRIGGER null.");
            return;
        }

        Action? ending;
        lock (interactionLock)
        {
            if (!Started)
            {
                Subject.OnEventRejected(fsmEvent);
                Telemetry.Error("INVALID TRIGGER '{0}'; NOT STARTED.", fsmEvent);
                return;
            }

            eventQueue.Enqueue(fsmEvent);
            Telemetry.Info(2, "[ TRIGGER ]  '{0}'", fsmEvent);
            // An event triggered by an action inside a step is left in the queue; the run that is
            // already on the stack takes it out once the step is over.
            ending = interactionActive ? null : Interact(ProcessEventQueue);
        }

        ending?.Invoke();
    }

    public void DoActivityCompleted(StateHandler state)
    {
        Action? ending;
        lock (interactionLock)
        {
            Telemetry.Info(2, "[ DO-ACTIVITY ] '{0}' [DONE]", state.Subject);
            if (!Started)
            {
                Telemetry.Error("INVALID DO ACTIVITY COMPLETE, FSM NOT STARTED.");
                return;
            }

            // Inside a step the completion waits for the step's end: the chart is not at rest before that.
            doneStates.Add(state);
            ending = interactionActive ? null : Interact(ProcessDoneStates);
        }

        ending?.Invoke();
    }

    /// <summary>A completion that has not been handled yet must not count for the state's next stay.</summary>
    public void ForgetCompletion(StateHandler state) => doneStates.Remove(state);

    /// <summary>
    /// Null means that the chart was not running, an empty result that no event was deferred. The
    /// deferred events are handed over and forgotten, so a later start does not recall them as it
    /// does after a termination. OnStop is raised only if some vertex was active.
    /// </summary>
    public IEnumerable<IFsmActiveEvent>? Stop()
    {
        lock (interactionLock)
        {
            if (!Started)
            {
                Telemetry.Error("INVALID STOP, FSM NOT STARTED.");
                return null;
            }

            var residual = TakeDeferred();
            if (ForceStop())
            {
                Telemetry.Info(5, "[ STOP ]");
                Subject.OnStop(residual);
            }

            return residual;
        }
    }

    /// <summary>Runs the work; if it fails, terminates the chart for that reason and lets the failure go on.</summary>
    public void Reporting(FsmTerminationReason reason, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            OnException(exception, reason);
            throw;
        }
    }

    public void OnException(Exception exception, FsmTerminationReason reason)
    {
        lock (interactionLock)
        {
            if (exceptionReported)
                return;

            exceptionReported = true;
            ForceStop();
            // Events that were still waiting go behind the deferred ones, so that OnTerminate
            // reports both. Left in the queue, they would be dropped by the next start.
            deferredEvents.AddRange(eventQueue);
            eventQueue.Clear();
        }

        Terminate(exception, reason);
    }

    public void Dispose()
    {
        eventQueue.Clear();
        deferredEvents.Clear();
        Structure.Clear();
    }

    /// <summary>Runs the work while new events only queue up. Returns the notification to raise outside the lock.</summary>
    private Action? Interact(Action work)
    {
        var wasActive = interactionActive;
        interactionActive = true;
        try
        {
            work();
        }
        finally
        {
            // Start does not test the flag, so a chart that an action stops and starts again nests
            // one run in another. Restoring the old value keeps the outer run marked as active.
            interactionActive = wasActive;
        }

        Action? ending = null;
        // If an action has stopped the chart meanwhile, Started is false and no second ending is
        // raised. A vertex not at rest here is, for example, a choice from which no transition
        // could fire.
        if (Started && !Structure.Vertices.TrueForAll(vertex => vertex.Handler.IsAtRest))
            ending += () => Terminate(null, FsmTerminationReason.TerminateVertex);
        if (Started && Finished)
            ending += Finish;
        // The chart is stopped before the notification is raised, so the code that receives it
        // finds Started false and can start the chart again.
        if (ending is not null)
            ForceStop();
        return ending;
    }

    private void EnterInitialState(Vertex initial)
    {
        // Events left over from an earlier run are dropped, while deferred ones stay and are
        // recalled by ProcessEventQueue below. Started is set before the entry, so entry actions
        // can already trigger events.
        eventQueue.Clear();
        (Started, Finished, CurrentEvent) = (true, false, null);
        initial.Handler.PrepareEntry();
        initial.Handler.Enter();
        ExecuteCompletionTrigger();
        ProcessEventQueue();
        Telemetry.End("[ START ]");
    }

    private void ProcessDoneStates()
    {
        Telemetry.Begin("[ PROCESSING ] [ DO ACTIVITY ]");
        if (CompleteDoneStates())
        {
            ExecuteCompletionTrigger();
            ProcessEventQueue();
        }

        Telemetry.End("[ PROCESSING ] [ DO ACTIVITY ]");
    }

    private void ProcessEventQueue()
    {
        Telemetry.Begin("[ PROCESSING ] [ Event Queue ]");
        Telemetry.LogActiveStates();
        RecallDeferred();
        while (Started && eventQueue.TryDequeue(out var fsmEvent))
        {
            // A deferred event waits until a transition has fired and the queue is empty. Say A is
            // deferred and B is queued behind it: A's count becomes 1, B fires, and A is queued
            // again for the new states. If they defer it too, its count becomes 2 and the loop
            // ends, since deferring alone recalls nothing.
            if (Structure.Defers(fsmEvent))
            {
                fsmEvent.DeferralCount++;
                deferredEvents.Add(fsmEvent);
                continue;
            }

            Telemetry.Begin("[ PROCESSING ] [ TRIGGER ]");
            ProcessEvent(fsmEvent);
            Telemetry.End("[ PROCESSING ] [ TRIGGER ]");
            Telemetry.LogTriggerableStates();
        }

        Telemetry.End("[ PROCESSING ] [ Event Queue ]");
        Telemetry.LogActiveStates();
    }

    private void ProcessEvent(FsmEvent fsmEvent)
    {
        CurrentEvent = fsmEvent;
        Structure.ResetTriggerMask();
        var fired = ExecuteTrigger(fsmEvent);
        if (fired && fsmEvent.DeferralCount > 0)
            Telemetry.Info(2, "[ RECALLED ] {0}", fsmEvent);

        // A step fires one transition. The mask then lets the other parallel parts take the same event in turn.
        for (var again = fired; again; again = CurrentEvent is not null && ExecuteTrigger(fsmEvent))
        {
            // Between these steps, completion passes run only if a do-activity has finished;
            // otherwise they wait until no further part takes the event.
            if (CompleteDoneStates())
                ExecuteCompletionTrigger();
        }

        // CompleteDoneStates stands first because it must run even if a transition has fired.
        if (CompleteDoneStates() || fired)
        {
            ExecuteCompletionTrigger();
            RecallDeferred();
        }

        CurrentEvent = null;
        if (fired)
            return;

        Subject.OnEventRejected(fsmEvent);
        Telemetry.Warning("TRIGGER '{0}' REJECTED", fsmEvent);
        Telemetry.LogTriggerableStates();
    }

    private void ExecuteCompletionTrigger()
    {
        var progressed = true;
        // Each pass fires at most one completion transition, so a chain such as initial vertex,
        // choice, state takes several. The single | makes CompleteDoneStates run even when the
        // trigger has fired; with || its states would wait for a later pass.
        while (progressed && !Finished)
            progressed = ExecuteTrigger(CompletionEvent) | CompleteDoneStates();

        Telemetry.LogDoingStates();
        Telemetry.LogActiveStates();
    }

    /// <summary>One step: at most one transition, with all the exits, effects and entries that it brings.</summary>
    private bool ExecuteTrigger(FsmEvent fsmEvent)
    {
        Telemetry.Info(5, "[ EXECUTING TRIGGER ] {0}", fsmEvent);
        // The order matters. Dispatch picks the transition, and forks and joins come next because
        // firing adds exits and effects to this step's batches. The app's code runs last, when the
        // vertices have already changed over, so what it reads or triggers meets the new
        // configuration.
        if (!Structure.Dispatch(fsmEvent))
            return false;

        Telemetry.Begin("[ SYNC ]");
        Structure.Synchronize();
        Telemetry.End("[ SYNC ]");
        Structure.EnterPrepared();
        Actions.Run();
        return true;
    }

    private bool CompleteDoneStates()
    {
        var any = false;
        // The |= operator always evaluates its right side, so a first success does not keep the
        // remaining states from being completed.
        foreach (var state in doneStates)
            any |= state.DoActivityDone();
        doneStates.Clear();
        return any;
    }

    private void RecallDeferred()
    {
        // Deferred events return only to an empty queue, so they do not get ahead of events that
        // are already waiting.
        if (!Started || eventQueue.Count > 0)
            return;

        deferredEvents.ForEach(eventQueue.Enqueue);
        deferredEvents.Clear();
    }

    private IFsmActiveEvent[] TakeDeferred()
    {
        IFsmActiveEvent[] taken = [.. deferredEvents];
        deferredEvents.Clear();
        return taken;
    }

    /// <summary>Tells whether any vertex was active.</summary>
    private bool ForceStop()
    {
        (Started, CurrentEvent) = (false, null);
        // Batched actions of the interrupted step must not run for a chart that has ended.
        Actions.Clear();
        var anyActive = false;
        foreach (var vertex in Structure.Vertices.ToArray())
            anyActive |= vertex.Handler.Stop();
        return anyActive;
    }

    private void Finish()
    {
        Telemetry.Info(5, "[ FINISH ]");
        Subject.OnFinish(TakeDeferred());
    }

    // The deferred events stay: a later start recalls them.
    private void Terminate(Exception? exception, FsmTerminationReason reason)
    {
        Telemetry.Info(5, "[ TERMINATE ]");
        Subject.OnTerminate(exception, [.. deferredEvents], reason);
    }
}

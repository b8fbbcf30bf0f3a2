/*
 * Runs a state's life from entry to exit. A transition first calls PrepareEntry, which also marks
 * the ancestors and the initial state; Enter then batches the entry actions and do-activities. The
 * state becomes Done through its do-activities, through a nested final vertex, or at once if it
 * has neither activities nor descendants. Leaving for a fork or join happens in two parts:
 * LeaveAsSource parks the state, and Synchronized exits it.
 */
using static Fsm.V1.Impl.Handlers.VertexInnerStates;

namespace Fsm.V1.Impl.Handlers;

internal sealed class StateHandler(State state) : VertexHandler(state)
{
    private Vertex? currentSync;
    private DoActivityGroup? activities;

    public override bool CanSynchronize => Status == SyncExiting;

    public override bool CanTrigger(FsmEvent fsmEvent, bool deferCheck) =>
        Status switch
        {
            Done => true,
            Doing => fsmEvent != FsmHandler.CompletionEvent,
            SyncExiting => fsmEvent != FsmHandler.CompletionEvent && !deferCheck,
            _ => false,
        };

    public override void PrepareEntry()
    {
        if (Status != Inactive)
            return;

        state.SaveSubEditing();
        // No longer Inactive, the state ignores a second preparation that reaches it through its
        // relatives.
        Status = EnteringRelated;
        foreach (var ancestor in state.Ancestors)
            ((StateHandler)ancestor.Handler).PrepareEntryAsAncestor();
        state.InitialState?.Handler.PrepareEntry();
        Status = Entering;
    }

    public override void Enter()
    {
        if (Status != Entering)
            return;

        Status = Entered;
        var cause = Chart.CurrentEvent;
        Chart.Actions.Entries.Add(Block("ENTRY", state.EntryActions, action => action(new FsmDelegateArgs(cause))));
        Status = Doing;

        // With do-activities the state is done when they are, whatever is nested in it.
        if (state.DoActivities.Count > 0)
            AddLaunches(cause);
        else if (state.Descendants.Count == 0)
            Status = Done;
    }

    public bool DoActivityDone()
    {
        // False if the state has moved on since the activities finished.
        if (Status != Doing)
            return false;

        (activities, Status) = (null, Done);
        return true;
    }

    public void CompositeDone()
    {
        if (Status == Doing && activities is null)
            Status = Done;
    }

    public override void Leave(bool exitFirst)
    {
        if (Status is not (Doing or Done or SyncExiting))
            return;

        AbortDoActivities();
        (currentSync, Status) = (null, Exiting);
        var exits = Chart.Actions.Exits;
        // Ancestors append and descendants insert at the front. Leaving source S with descendants
        // D1, D2 and ancestor P gives the order D2, D1, S, P.
        exits.Insert(exitFirst ? 0 : exits.Count, Block("EXIT", state.ExitActions, action => action()));
        Status = Inactive;
    }

    public override void Synchronized()
    {
        if (Status == SyncExiting)
            Leave(exitFirst: false);
    }

    public override bool Stop()
    {
        AbortDoActivities();
        currentSync = null;
        return base.Stop();
    }

    protected override bool LeaveAsSource(Vertex target)
    {
        // A state already waiting at this fork or join refuses the transition, so the same arrival
        // is not counted twice.
        if (target == currentSync)
            return false;

        if (target is Synchronization && Status != SyncExiting)
        {
            AbortDoActivities();
            (currentSync, Status) = (target, SyncExiting);
        }
        else
        {
            Leave(exitFirst: false);
        }

        return true;
    }

    /// <summary>
    /// An ancestor's initial state is not prepared, because the entry already leads to a vertex
    /// inside it.
    /// </summary>
    private void PrepareEntryAsAncestor()
    {
        state.SaveSubEditing();
        base.PrepareEntry();
    }

    private void AddLaunches(FsmEvent? cause)
    {
        activities = new DoActivityGroup(this, Chart, state.DoActivities.Count);
        // The filter below is lazy: IsActive is read just before each launch, so an activity
        // aborted by an earlier launch is not started.
        var launches = state.DoActivities.Zip(activities.Instances, (Launch, Activity) => (Launch, Activity));
        Chart.Actions.DoActivities.Add(
            Block(
                "DO-ACTIVITY",
                launches.Where(each => each.Activity.IsActive),
                each => each.Launch(new FsmDoDelegateArgs(cause, each.Activity))
            )
        );
    }

    /// <summary>
    /// With activities running this leaves Status at Aborting, so the caller must set the next
    /// status afterwards.
    /// </summary>
    private void AbortDoActivities()
    {
        if (activities is not { } running)
            return;

        (activities, Status) = (null, Aborting);
        Chart.Telemetry.Info(0, "[ DO-ACTIVITY ] '{0}' [ABORTED]", state);
        Chart.ForgetCompletion(this);
        running.Abort();
    }

    private Action Block<T>(string title, IEnumerable<T> actions, Action<T> run) =>
        () =>
        {
            Chart.Telemetry.Info(3, "[ {0} ] '{1}'...", title, state);
            foreach (var action in actions)
                run(action);
            Chart.Telemetry.Info(4, "[ {0} ] '{1}'...[ end ]", title, state);
        };
}

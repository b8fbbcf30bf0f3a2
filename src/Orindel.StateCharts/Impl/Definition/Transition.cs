/*
 * One edge of the chart. While edited it collects guards, effects and a target, and its source
 * vertex then validates it. At run time the vertex asks Takes and calls Fire, which queues the
 * effects in the chart's actions instead of running them and has the source's handler prepare the
 * move. Without a target only effects are queued and no state is left. Ways out of a fork or join
 * go through FireSynchronized instead.
 */
namespace Fsm.V1.Impl.Definition;

internal sealed class Transition(Vertex source, string? name, List<FsmEvent> events) : IFsmTransitionEditor
{
    private readonly List<FsmConditionDelegate> conditions = [];
    private readonly List<FsmEffectDelegate> effects = [];
    private Vertex? target;

    public Vertex Source => source;
    public List<FsmEvent> Events => events;
    public bool IsGuarded => conditions.Count > 0;
    public bool IsDeferral { get; private set; }

    private FsmHandler Chart => source.Structure.FsmHandler;

    public IFsmTransitionEditor Condition(FsmPlainConditionDelegate condition) => Condition(_ => condition());

    public IFsmTransitionEditor Condition(FsmConditionDelegate condition)
    {
        conditions.Add(condition);
        return this;
    }

    public IFsmTransitionEditor Effect(FsmPlainDelegate effect) => Effect(_ => effect());

    public IFsmTransitionEditor Effect(FsmEffectDelegate effect)
    {
        effects.Add(effect);
        return this;
    }

    public IFsmTransitionEditor Target(IFsmVertexEditor vertex)
    {
        if (target is not null)
            throw Vertex.Error("Duplicated transition target ({0})", vertex);

        target = (Vertex)vertex;
        // The target learns of the edge too, because a fork or join checks its incoming
        // transitions.
        target.IncomingTransitions.Add(this);
        return this;
    }

    public void Defer() => IsDeferral = true;

    /// <summary>
    /// Call this only after the declared events were looked at: State.Validate knows a completion
    /// by its empty event list, which this fills.
    /// </summary>
    public void MakeCompletion()
    {
        RequireTarget();
        events.Add(FsmHandler.CompletionEvent);
    }

    public void RequireUnconditional()
    {
        Require(!IsGuarded, "Error, can't have condition ({0})");
        RequireTarget();
    }

    public void RequireOutcome() =>
        Require(target is not null || effects.Count > 0 || IsDeferral, "Error, must have effect ({0})");

    public void EndEditing()
    {
        // Defer can be called before or after Condition and Target, so a clash can be seen only
        // when editing ends.
        Require(!IsDeferral || !IsGuarded, "Error, deferred even can't have condition ({0})");
        Require(!IsDeferral || target is null, "Error, deferred even can't have target ({0})");
    }

    /// <summary>
    /// The event is matched by id, so an instance with data fits the plain event declared here.
    /// Guards run in the order they were added up to the first that fails, and a transition without
    /// guards passes.
    /// </summary>
    public bool Takes(FsmEvent fsmEvent) =>
        events.Contains(fsmEvent) && conditions.TrueForAll(holds => holds(new FsmDelegateArgs(Chart.CurrentEvent)));

    /// <summary>False if nothing came of it, because a guard has stopped the chart.</summary>
    public bool Fire(FsmEvent fsmEvent)
    {
        if (!Chart.Started)
            return false;

        // Source and enclosing states are done with this event until the mask is reset.
        source.Mask();
        // The event is bound to the effects now, so they see this one even if CurrentEvent has
        // moved on when the queue runs.
        var collected = EffectsFor(Chart.CurrentEvent);
        if (target is null)
        {
            Chart.Telemetry.Info(2, "[ {0} ] event: '{1}'", source, fsmEvent);
            Chart.Actions.EventEffects.AddRange(collected);
            return true;
        }

        // Masking the target as well keeps a newly entered state from taking the event that led to
        // it. On the way into a fork or join the effects go to that handler's HeldEffects, not to
        // the chart's queue.
        target.Mask();
        ((target.Handler as SynchronizationHandler)?.HeldEffects ?? Chart.Actions.TransitionEffects).AddRange(
            collected
        );
        if (fsmEvent == FsmHandler.CompletionEvent)
            Chart.Telemetry.Info(2, "[ TRANSITION ] [ {0} ]------{1}------>[ {2} ]", source, name, target);
        else
            Chart.Telemetry.Info(2, "[ TRANSITION ] [ {0} ]----{1}:{2}--->[ {3} ]", source, name, fsmEvent, target);
        source.Handler.PrepareTransition(target);
        return true;
    }

    /// <summary>Fires this way out of a fork or join.</summary>
    public void FireSynchronized(FsmEvent? fsmEvent)
    {
        Chart.Actions.TransitionEffects.AddRange(EffectsFor(fsmEvent));
        Chart.Telemetry.Info(2, "[ TRANSITION ] [ {0} ]----{1}:[sync]--->[ {2} ]", source, name, target);
        // The target can't be null here, since Synchronization.Validate has required one.
        target!.Handler.PrepareEntry();
    }

    public override string ToString() => $"{(name is null ? "" : name + ": ")}[ {source} ]-->[ {target} ]";

    private List<Action> EffectsFor(FsmEvent? fsmEvent) =>
        effects.ConvertAll<Action>(effect => () => effect(new FsmDelegateArgs(fsmEvent)));

    private void RequireTarget() => Require(target is not null, "Error, must have target ({0})");

    private void Require(bool holds, string message)
    {
        if (!holds)
            throw Vertex.Error(message, this);
    }
}

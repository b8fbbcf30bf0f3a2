/*
 * Holds a fork or join until its sources are ready, then fires its outgoing transitions in one
 * step. PrepareEntry starts the wait, and Synchronize tests it and ends it.
 */
using static Fsm.V1.Impl.Handlers.VertexInnerStates;

namespace Fsm.V1.Impl.Handlers;

internal sealed class SynchronizationHandler(Vertex subject) : VertexHandler(subject)
{
    /// <summary>The effects of the transitions that have arrived. They run when the fork or join fires.</summary>
    public List<Action> HeldEffects { get; } = [];

    /// <summary>
    /// A single source, as at a fork, is ready at once; with several, each must be waiting.
    /// </summary>
    public override bool CanSynchronize => Sources is [_] || Sources.TrueForAll(source => source.CanSynchronize);

    /// <summary>
    /// Two transitions from one source count as one arrival.
    /// </summary>
    private List<VertexHandler> Sources =>
        [.. Subject.IncomingTransitions.Select(transition => transition.Source.Handler).Distinct()];

    public override void PrepareEntry() => Status = Synchronizing;

    public override bool Synchronize()
    {
        if (Status != Synchronizing)
            return false;

        var ready = CanSynchronize;
        if (ready)
            Fire();
        // The wait also ends if no source is active any more. Stop clears HeldEffects, so Fire has
        // to copy them first.
        if (ready || !Sources.Exists(source => source.IsActive))
            Stop();
        return ready;
    }

    public override void Leave(bool exitFirst) => Stop();

    public override bool Stop()
    {
        HeldEffects.Clear();
        return base.Stop();
    }

    private void Fire()
    {
        Chart.Actions.TransitionEffects.AddRange(HeldEffects);

        // A join has no one event that caused it.
        var cause = Subject.Transitions.Count == 1 ? null : Chart.CurrentEvent;
        Subject.Transitions.ForEach(transition => transition.FireSynchronized(cause));
        Sources.ForEach(source => source.Synchronized());
    }
}

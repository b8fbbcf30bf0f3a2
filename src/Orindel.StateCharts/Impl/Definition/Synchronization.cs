/*
 * Fork and join share one handler and one rule: their ways out are unguarded and have targets, and
 * something leads in. They differ in the number of ways out, at least two for a fork and exactly
 * one for a join, which is checked first.
 */
namespace Fsm.V1.Impl.Definition;

/// <summary>A fork or a join: it fires all its transitions at once when all its sources have arrived.</summary>
internal abstract class Synchronization(Structure structure, State? parent, string? name)
    : Vertex(structure, parent, name)
{
    protected override VertexHandler CreateHandler() => new SynchronizationHandler(this);

    protected override void Validate()
    {
        // No MakeCompletion here, unlike in Choice and Initial: FireSynchronized takes these ways
        // out and asks for no event.
        Transitions.ForEach(transition => transition.RequireUnconditional());
        // Target fills this list, so the check is meaningful only once the sources have been
        // edited.
        if (IncomingTransitions.Count == 0)
            throw Error("Error, invalid number of incoming transitions ({0})", this);
    }
}

internal sealed class Fork(Structure structure, State? parent, string? name) : Synchronization(structure, parent, name)
{
    protected override void Validate()
    {
        if (Transitions.Count < 2)
            throw Error(InvalidTransitionCount, this);
        base.Validate();
    }
}

internal sealed class Join(Structure structure, State? parent, string? name) : Synchronization(structure, parent, name)
{
    protected override void Validate()
    {
        if (Transitions.Count != 1)
            throw Error("Error, invalid number of transitions ({0}", this);
        base.Validate();
    }
}

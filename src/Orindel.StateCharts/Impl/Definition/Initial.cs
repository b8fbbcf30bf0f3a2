/*
 * The starting vertex of a region: its one way out must be unguarded and have a target, and is
 * taken on completion, without an event.
 */
namespace Fsm.V1.Impl.Definition;

internal sealed class Initial(Structure structure, State? parent, string? name) : Vertex(structure, parent, name)
{
    protected override VertexHandler CreateHandler() => new PseudoStateHandler(this);

    protected override void Validate()
    {
        if (Transitions is not [var transition])
            throw Error(InvalidTransitionCount, this);

        transition.RequireUnconditional();
        transition.MakeCompletion();
    }
}

/*
 * An end vertex: asking it for an outgoing transition throws at once, without waiting for
 * validation.
 */
namespace Fsm.V1.Impl.Definition;

internal sealed class Final(Structure structure, State? parent, string? name) : Vertex(structure, parent, name)
{
    public override IFsmTransitionEditor Transition(string? name = null) =>
        throw Error("Error, can't have transition ({0})", this);

    protected override VertexHandler CreateHandler() => new FinalHandler(this);
}

/*
 * Hands out new vertices, whose constructors register them in the shared structure with the edited
 * state as parent, or with none for the top region. Creation goes through Open, which throws once
 * Close was called, so an editor that a caller has kept can't add vertices later.
 */
namespace Fsm.V1.Impl.Definition;

/// <summary>Edits the region of one state, or the top region. It is also what a create delegate is handed.</summary>
internal sealed class Editor(Structure structure, State? state) : IFsmEditor, IFsmCreateDelegateArgs
{
    private bool closed;

    public IFsmDomain Domain => structure.FsmHandler.Domain;

    IFsmEditor IFsmCreateDelegateArgs.Editor => this;

    private Structure Open =>
        closed ? throw Vertex.Error("Error, the state is closed for editing ({0})", state) : structure;

    public IFsmStateEditor State(string? name = null) => new State(Open, state, name);

    public IFsmVertexEditor Initial(string? name = null)
    {
        if (state is not null)
            return state.InitialState = new Initial(Open, state, name);
        // The top region has no state to hold its initial vertex, so the structure holds it.
        if (Open.MainInitial is not null)
            throw new InvalidOperationException("Duplicated initial vertex");
        return structure.MainInitial = new Initial(structure, null, name);
    }

    public IFsmVertexEditor Final(string? name = null) => new Final(Open, state, name);

    public IFsmVertexEditor Fork(string? name = null) => new Fork(Open, state, name);

    public IFsmVertexEditor Join(string? name = null) => new Join(Open, state, name);

    public IFsmVertexEditor Choice(string name) => new Choice(Open, state, name);

    public void Close() => closed = true;
}

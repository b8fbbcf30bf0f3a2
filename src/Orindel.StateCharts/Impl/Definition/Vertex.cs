/*
 * Base of the chart's nodes. The constructor links a vertex into the tree of states and the
 * structure's list, and the handler carries its run-time side. SaveEditing validates from the
 * outside in. For an event the structure asks Defers and ExecuteTrigger of the innermost vertices
 * first, and TriggerEnabled keeps enclosing states from reacting once a nested one has.
 */
namespace Fsm.V1.Impl.Definition;

internal abstract class Vertex : IFsmVertexEditor
{
    protected const string InvalidTransitionCount = "Error, invalid number of transitions ({0})";

    /// <summary>
    /// The number of vertices registered before this one: 0 for the first, 1 for the second. It
    /// names a vertex that has no name.
    /// </summary>
    private readonly int id;

    protected Vertex(Structure structure, State? parent, string? name)
    {
        (Structure, Parent, Name, id) = (structure, parent, name, structure.Vertices.Count);
        // For C in B in A, B gets [A] and C gets [B, A], while A's descendants become B, C.
        Ancestors = parent is null ? [] : [parent, .. parent.Ancestors];
        Array.ForEach(Ancestors, ancestor => ancestor.Descendants.Add(this));
        structure.Vertices.Add(this);
    }

    public Structure Structure { get; }
    public State? Parent { get; }
    public string? Name { get; }

    /// <summary>The enclosing states, nearest first.</summary>
    public State[] Ancestors { get; }

    /// <summary>The vertices nested at any depth, in creation order.</summary>
    public List<Vertex> Descendants { get; } = [];
    public List<Transition> Transitions { get; } = [];
    public List<Transition> IncomingTransitions { get; } = [];
    public VertexHandler Handler => field ??= CreateHandler();

    /// <summary>Cleared once the vertex has had its say about the current event.</summary>
    public bool TriggerEnabled { get; set; } = true;

    public static InvalidOperationException Error(string message, object? culprit) =>
        new(string.Format(message, culprit));

    public virtual IFsmTransitionEditor Transition(string? name = null) => AddTransition(name, []);

    /// <summary>Validates the vertex and all that is nested in it.</summary>
    public virtual void SaveEditing()
    {
        Validate();
        // Only direct children are called, since each saves its own. Going through all descendants
        // would validate the deeper ones repeatedly. Validate has to come first, as it closes a
        // state.
        Descendants.FindAll(vertex => vertex.Parent == this).ForEach(child => child.SaveEditing());
        Transitions.ForEach(transition => transition.EndEditing());
    }

    public bool Encloses(Vertex other) => other.Ancestors.Contains(this);

    /// <summary>
    /// Turns off this vertex and the states around it, but not its siblings or what is nested in
    /// it.
    /// </summary>
    public void Mask()
    {
        TriggerEnabled = false;
        Array.ForEach(Ancestors, ancestor => ancestor.TriggerEnabled = false);
    }

    public bool Defers(FsmEvent fsmEvent)
    {
        if (!TriggerEnabled || !Handler.CanTrigger(fsmEvent, deferCheck: true))
            return false;

        // Guards are not asked here: a transition that names the event masks the enclosing states
        // even if its guard would refuse the event later.
        var matching = Transitions.FindAll(transition => transition.Events.Contains(fsmEvent));
        if (matching.Count > 0)
            Mask();
        return matching.Exists(transition => transition.IsDeferral);
    }

    /// <summary>Fires the first transition that takes the event, if there is one.</summary>
    public bool ExecuteTrigger(FsmEvent fsmEvent)
    {
        // Completion ignores the mask, so a state that was masked as the target of a transition
        // can still complete.
        var masked = !TriggerEnabled && fsmEvent != FsmHandler.CompletionEvent;
        if (masked || !Handler.CanTrigger(fsmEvent, deferCheck: false))
            return false;

        var transition = Transitions.Find(candidate => candidate.Takes(fsmEvent));
        return transition is not null && transition.Fire(fsmEvent);
    }

    /// <summary>
    /// Nested names are joined from the outside in, as in A/B/Vertex_2.
    /// </summary>
    public override string ToString() => (Parent is null ? "" : $"{Parent}/") + (Name ?? $"Vertex_{id}");

    protected abstract VertexHandler CreateHandler();

    protected virtual void Validate() { }

    protected Transition AddTransition(string? name, List<FsmEvent> events)
    {
        Transitions.Add(new Transition(this, name, events));
        return Transitions[^1];
    }
}

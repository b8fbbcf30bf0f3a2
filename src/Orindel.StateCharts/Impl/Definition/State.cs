/*
 * Collects a state's actions, activities and transitions while it is edited, and then checks them.
 * The Entry, Do and Exit overloads turn each form of delegate into the one form its list holds. A
 * state can nest sub-states or a sub-chart, not both. SaveEditing validates and closes the state,
 * but passes over one with an open sub-chart until SaveSubEditing has dropped that editor.
 */
namespace Fsm.V1.Impl.Definition;

internal sealed class State(Structure structure, State? parent, string? name)
    : Vertex(structure, parent, name),
        IFsmStateEditor
{
    private Editor? subStateEditor;
    private Editor? subFsmEditor;
    /// <summary>
    /// Set by Validate. From then on nothing can be nested and SaveEditing does nothing.
    /// </summary>
    private bool closed;

    public Vertex? InitialState { get; set; }
    public List<FsmOnEntryDelegate> EntryActions { get; } = [];
    public List<Action<FsmDoDelegateArgs>> DoActivities { get; } = [];
    public List<FsmPlainDelegate> ExitActions { get; } = [];

    public IFsmTransitionEditor Event(IFsmEvent fsmEvent, string? name = null) => Events([fsmEvent], name);

    public IFsmTransitionEditor Events(IEnumerable<IFsmEvent> fsmEvents, string? name = null)
    {
        // ToList runs the casts now, so a foreign event throws before any event is registered or a
        // transition is added. A proxy bound to an activity is refused too, as it is no FsmEvent.
        var events = fsmEvents
            .Select(each => each as FsmEvent ?? throw Error("Error, the event was not made by a domain ({0})", this))
            .ToList();
        // Links event and chart both ways, which is how a trigger finds this chart.
        events.ForEach(Structure.FsmHandler.Subject.AddReferredEvent);
        return AddTransition(name, events);
    }

    public IFsmStateEditor Entry(FsmPlainDelegate action) => Add(EntryActions, _ => action());

    public IFsmStateEditor Entry(FsmOnEntryDelegate action) => Add(EntryActions, action);

    public IFsmStateEditor Do(FsmPlainDoDelegate activity) => Add(DoActivities, args => activity(args.Activity));

    public IFsmStateEditor Do(FsmDoDelegate activity) => Add(DoActivities, activity.Invoke);

    public IFsmStateEditor Do(FsmPlainCoroutineDelegate activity) =>
        Add(DoActivities, args => args.Activity.RunCoroutine(activity, activity.Invoke));

    public IFsmStateEditor Do(FsmPlainCoroutineDoDelegate activity) =>
        Add(DoActivities, args => args.Activity.RunCoroutine(activity, () => activity(args.Activity)));

    /// <summary>
    /// The typed lambda parameter selects the FsmTaskDoDelegate overload, so the task forms share
    /// its RunTask call.
    /// </summary>
    public IFsmStateEditor Do(FsmPlainTaskDelegate activity) => Do((IFsmTaskDoDelegateArgs _) => activity());

    public IFsmStateEditor Do(FsmPlainTaskDoDelegate activity) =>
        Do((IFsmTaskDoDelegateArgs args) => activity(args.Activity));

    public IFsmStateEditor Do(FsmTaskDoDelegate activity) =>
        Add(DoActivities, args => _ = args.Activity.RunTask(() => activity(args)));

    public IFsmStateEditor Exit(FsmPlainDelegate action) => Add(ExitActions, action);

    public IFsmEditor Nest()
    {
        // Repeated calls return the same editor, so sub-states can be added in several steps until
        // the state is closed.
        RequireOpen(subFsmEditor, "Error, can't add sub-state to the state with sub-FSM ({0})");
        return subStateEditor ??= new Editor(Structure, this);
    }

    public IFsmCreateDelegateArgs SubFsm()
    {
        RequireOpen(subStateEditor, "Error, can't add sub-FSM to the state with sub-state ({0})");
        return subFsmEditor ??= new Editor(Structure, this);
    }

    public override void SaveEditing()
    {
        // A sub-chart stays open until its state is first entered.
        if (subFsmEditor is null && !closed)
            base.SaveEditing();
    }

    public void SaveSubEditing()
    {
        // Null means that there is no sub-chart or that it was saved already, so a repeated call
        // has no effect.
        if (subFsmEditor is null)
            return;

        subFsmEditor.Close();
        // Must be null before SaveEditing runs, which skips the state as long as this editor is
        // set.
        subFsmEditor = null;
        SaveEditing();
    }

    protected override VertexHandler CreateHandler() => new StateHandler(this);

    protected override void Validate()
    {
        var completions = 0;
        foreach (var transition in Transitions)
        {
            // A transition without events, also one made from an empty list, is a completion and
            // needs a target. The counter is 1 for the first and 2 for the second, which throws.
            // One with events may do without a target if it has an effect or is a deferral.
            if (transition.Events.Count > 0)
                transition.RequireOutcome();
            else if (++completions > 1)
                throw Error("Error, can't have more then 1 completion ({0})", transition);
            else
                transition.MakeCompletion();
        }

        subStateEditor?.Close();
        closed = true;
    }

    private State Add<T>(List<T> actions, T action)
    {
        actions.Add(action);
        return this;
    }

    private void RequireOpen(Editor? rival, string conflict)
    {
        if (closed || rival is not null)
            throw Error(closed ? "Error, the state is closed for editing ({0})" : conflict, this);
    }
}

namespace Fsm.V1;

/// <summary>Adds vertices to one region of a chart. <see cref="FsmTableExtensions"/> has the short words for transitions.</summary>
public interface IFsmEditor
{
    IFsmStateEditor State(string? name = null);

    IFsmVertexEditor Initial(string? name = null);

    IFsmVertexEditor Final(string? name = null);

    IFsmVertexEditor Fork(string? name = null);

    IFsmVertexEditor Join(string? name = null);

    IFsmVertexEditor Choice(string name);
}

public interface IFsmVertexEditor
{
    /// <summary>Adds a transition without event. A state takes it when its work is done.</summary>
    IFsmTransitionEditor Transition(string? name = null);
}

public interface IFsmStateEditor : IFsmVertexEditor
{
    IFsmTransitionEditor Event(IFsmEvent fsmEvent, string? name = null);

    IFsmTransitionEditor Events(IEnumerable<IFsmEvent> fsmEvents, string? name = null);

    IFsmStateEditor Entry(FsmPlainDelegate action);

    IFsmStateEditor Entry(FsmOnEntryDelegate action);

    /// <summary>Adds work that lasts while the state does. The state is done when all of its activities are.</summary>
    IFsmStateEditor Do(FsmPlainDoDelegate activity);

    IFsmStateEditor Do(FsmDoDelegate activity);

    IFsmStateEditor Do(FsmPlainCoroutineDelegate activity);

    IFsmStateEditor Do(FsmPlainCoroutineDoDelegate activity);

    IFsmStateEditor Do(FsmPlainTaskDelegate activity);

    IFsmStateEditor Do(FsmPlainTaskDoDelegate activity);

    IFsmStateEditor Do(FsmTaskDoDelegate activity);

    IFsmStateEditor Exit(FsmPlainDelegate action);

    /// <summary>The editor of the state's nested region.</summary>
    IFsmEditor Nest();

    /// <summary>Like <see cref="Nest"/>, for a chart built elsewhere. It is validated when first entered.</summary>
    IFsmCreateDelegateArgs SubFsm();
}

public interface IFsmTransitionEditor
{
    IFsmTransitionEditor Condition(FsmPlainConditionDelegate condition);

    IFsmTransitionEditor Condition(FsmConditionDelegate condition);

    IFsmTransitionEditor Effect(FsmPlainDelegate effect);

    IFsmTransitionEditor Effect(FsmEffectDelegate effect);

    /// <summary>Without a target the transition is internal: only its effects run.</summary>
    IFsmTransitionEditor Target(IFsmVertexEditor target);

    /// <summary>Keeps the events until a state is reached that does not defer them.</summary>
    void Defer();
}

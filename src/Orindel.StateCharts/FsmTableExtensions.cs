namespace Fsm.V1;

/// <summary>Short words that each add one transition and return its source, so a chart reads like its table.</summary>
public static class FsmTableExtensions
{
    /// <summary>When the source is done, go to the target.</summary>
    public static T Then<T>(this T source, IFsmVertexEditor target, FsmPlainDelegate? effect = null)
        where T : IFsmVertexEditor => source.With(source.Transition(), target, effect);

    /// <summary>A way out of a choice. Guards are tried in order.</summary>
    public static T If<T>(
        this T choice,
        FsmPlainConditionDelegate guard,
        IFsmVertexEditor target,
        FsmPlainDelegate? effect = null
    )
        where T : IFsmVertexEditor => choice.With(choice.Transition().Condition(guard), target, effect);

    public static T If<T>(
        this T choice,
        FsmConditionDelegate guard,
        IFsmVertexEditor target,
        FsmPlainDelegate? effect = null
    )
        where T : IFsmVertexEditor => choice.With(choice.Transition().Condition(guard), target, effect);

    public static T Else<T>(this T choice, IFsmVertexEditor target, FsmPlainDelegate? effect = null)
        where T : IFsmVertexEditor => choice.Then(target, effect);

    /// <summary>On the event, and only <paramref name="when"/> a given guard holds, go to the target.</summary>
    public static IFsmStateEditor On(
        this IFsmStateEditor state,
        IFsmEvent fsmEvent,
        IFsmVertexEditor target,
        FsmPlainDelegate? effect = null,
        FsmPlainConditionDelegate? when = null
    ) => state.With(state.Event(fsmEvent).When(when), target, effect);

    public static IFsmStateEditor On(
        this IFsmStateEditor state,
        IFsmEvent fsmEvent,
        IFsmVertexEditor target,
        FsmEffectDelegate effect,
        FsmPlainConditionDelegate? when = null
    ) => state.With(state.Event(fsmEvent).When(when).Effect(effect), target, null);

    /// <summary>On the event, run the effect and stay in the state.</summary>
    public static IFsmStateEditor On(
        this IFsmStateEditor state,
        IFsmEvent fsmEvent,
        FsmPlainDelegate effect,
        FsmPlainConditionDelegate? when = null
    ) => state.On(fsmEvent, (IFsmEffectDelegateArgs _) => effect(), when);

    public static IFsmStateEditor On(
        this IFsmStateEditor state,
        IFsmEvent fsmEvent,
        FsmEffectDelegate effect,
        FsmPlainConditionDelegate? when = null
    )
    {
        state.Event(fsmEvent).When(when).Effect(effect);
        return state;
    }

    public static IFsmStateEditor Defer(this IFsmStateEditor state, params IEnumerable<IFsmEvent> fsmEvents)
    {
        state.Events(fsmEvents).Defer();
        return state;
    }

    /// <summary>Fills the state with the chart that the delegate builds.</summary>
    public static IFsmStateEditor SubFsm(this IFsmStateEditor state, FsmCreateDelegate define)
    {
        define(state.SubFsm());
        return state;
    }

    /// <summary>Each vertex goes on to the next when it is done.</summary>
    public static void Sequence(this IFsmEditor chart, params ReadOnlySpan<IFsmVertexEditor> vertices)
    {
        for (var i = 1; i < vertices.Length; i++)
            vertices[i - 1].Then(vertices[i]);
    }

    /// <summary>Runs the states side by side after <paramref name="from"/>; returns the join at which they meet.</summary>
    public static IFsmVertexEditor Parallel(
        this IFsmEditor chart,
        IFsmVertexEditor from,
        params ReadOnlySpan<IFsmStateEditor> branches
    )
    {
        var (fork, join) = (chart.Fork(), chart.Join());
        from.Then(fork);
        foreach (var branch in branches)
            fork.Then(branch.Then(join));
        return join;
    }

    /// <summary>The event that all charts of the domain know by this name.</summary>
    public static IFsmEvent SharedEvent(this IFsmDomain domain, string name) =>
        domain.CreateEvent(name, domain.CreateGuid(name));

    private static IFsmTransitionEditor When(this IFsmTransitionEditor transition, FsmPlainConditionDelegate? guard) =>
        guard is null ? transition : transition.Condition(guard);

    private static T With<T>(
        this T source,
        IFsmTransitionEditor transition,
        IFsmVertexEditor target,
        FsmPlainDelegate? effect
    )
    {
        transition.Target(target);
        if (effect is not null)
            transition.Effect(effect);
        return source;
    }
}

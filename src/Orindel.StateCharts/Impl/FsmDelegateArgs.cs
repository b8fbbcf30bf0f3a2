/*
 * Arguments for the chart's delegates: one class serves conditions, entries and effects, and a
 * derived one adds the activity. Data gives the default value when there is no event.
 */
namespace Fsm.V1.Impl;

internal class FsmDelegateArgs(IFsmActiveEvent? fsmEvent)
    : IFsmConditionDelegateArgs,
        IFsmEntryDelegateArgs,
        IFsmEffectDelegateArgs
{
    public IFsmActiveEvent? Event => fsmEvent;

    public T? Data<T>() => fsmEvent is null ? default : fsmEvent.Data<T>();
}

internal sealed class FsmDoDelegateArgs(IFsmActiveEvent? fsmEvent, DoActivity activity)
    : FsmDelegateArgs(fsmEvent),
        IFsmDoDelegateArgs,
        IFsmTaskDoDelegateArgs
{
    public DoActivity Activity => activity;

    /// <summary>
    /// Each kind of delegate sees the same activity through its own interface.
    /// </summary>
    IFsmDoActivity IFsmDoDelegateArgs.Activity => activity;

    IFsmTaskDoActivity IFsmTaskDoDelegateArgs.Activity => activity;
}

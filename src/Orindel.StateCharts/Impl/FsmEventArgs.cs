/*
 * Arguments of the chart's public events, which share the chart and its residual events. Finish
 * and stop need nothing more and use one record, while termination adds a reason and an exception
 * that may be null.
 */
namespace Fsm.V1.Impl;

internal abstract record FsmEventArgs(IFsm Fsm, IEnumerable<IFsmActiveEvent> ResidualEvents) : IFsmEventArgs;

internal sealed record FsmEndEventArgs(IFsm Fsm, IEnumerable<IFsmActiveEvent> ResidualEvents)
    : FsmEventArgs(Fsm, ResidualEvents),
        IFsmFinishEventArgs,
        IFsmStopEventArgs;

internal sealed record FsmTerminateEventArgs(
    IFsm Fsm,
    Exception? Exception,
    IEnumerable<IFsmActiveEvent> ResidualEvents,
    FsmTerminationReason Reason
) : FsmEventArgs(Fsm, ResidualEvents), IFsmTerminateEventArgs;

/// <summary>
/// The rejected event is also the single residual one.
/// </summary>
internal sealed record FsmEventRejectedEventArgs(IFsm Fsm, IFsmActiveEvent Event)
    : FsmEventArgs(Fsm, [Event]),
        IFsmEventRejectedEventArgs;

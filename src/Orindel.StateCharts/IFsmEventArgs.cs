namespace Fsm.V1;

public interface IFsmEventArgs
{
    IFsm Fsm { get; }

    /// <summary>The events that the chart had not handled when it raised the notification.</summary>
    IEnumerable<IFsmActiveEvent> ResidualEvents { get; }
}

public interface IFsmFinishEventArgs : IFsmEventArgs;

public interface IFsmStopEventArgs : IFsmEventArgs;

public interface IFsmEventRejectedEventArgs : IFsmEventArgs
{
    IFsmActiveEvent Event { get; }
}

public interface IFsmTerminateEventArgs : IFsmEventArgs
{
    Exception? Exception { get; }

    FsmTerminationReason Reason { get; }
}

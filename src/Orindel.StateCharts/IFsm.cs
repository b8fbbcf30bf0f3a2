namespace Fsm.V1;

/// <summary>A chart. It handles one event at a time, to completion, on the thread that triggered it.</summary>
public interface IFsm : IDisposable
{
    /// <summary>The final vertex of the top region was reached.</summary>
    event EventHandler<IFsmFinishEventArgs>? FinishEvent;

    event EventHandler<IFsmStopEventArgs>? StopEvent;

    /// <summary>An action failed, or a choice found no way out.</summary>
    event EventHandler<IFsmTerminateEventArgs>? TerminateEvent;

    /// <summary>Every event that a transition of this chart names.</summary>
    IEnumerable<IFsmEvent> Events { get; }

    IFsmTelemetry Telemetry { get; }

    bool Started { get; }

    void Start();

    /// <summary>Aborts the do-activities and runs no exit actions. Gives the events still deferred, or null if not started.</summary>
    IEnumerable<IFsmActiveEvent>? Stop();
}

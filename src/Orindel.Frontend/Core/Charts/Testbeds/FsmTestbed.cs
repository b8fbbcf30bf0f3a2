/*
 * Ties a chart to the domain that creates it and the view that drives it. The view calls Attach,
 * which creates the chart and runs the setup hooks; until then View and MainFsm are null. One
 * button both starts and stops the chart, and is redrawn after each click and whenever the chart
 * stops, finishes or terminates. Disposing the testbed disposes its domain.
 */
using Fsm.V1;
using Fsm.V1.Impl;

namespace Orindel.Frontend.Core.Charts.Testbeds;

/// <summary>A chart to be run by hand in a <see cref="FsmTestbedView"/>. A developer's tool: derive from it and define the chart.</summary>
public abstract class FsmTestbed : IDisposable
{
    /// <summary>
    /// Slots whose redraw handlers are already attached to the chart. Without it, each redraw would
    /// attach three more.
    /// </summary>
    private readonly HashSet<int> startStopSlots = [];

    public int FsmLogLevel { get; init; } = 2;
    public IFsm MainFsm { get; private set; } = null!;

    protected IFsmTestbedView View { get; private set; } = null!;
    protected IFsmDomain Domain { get; } = new FsmDomain();

    /// <summary>The events that get no button.</summary>
    public virtual IEnumerable<IFsmEvent> GetInternalEvents() => [];

    public IFsmEvent GetEvent(string guid, object? scope = null) =>
        Domain.CreateEvent(guid, Domain.CreateGuid(guid, scope ?? this));

    public void Dispose() => Domain.Dispose();

    internal void Attach(IFsmTestbedView view)
    {
        // The order matters: DefineFsm may already use the view, and the setup hooks need the
        // chart.
        View = view;
        MainFsm = Domain.CreateFsm(DefineFsm, view);
        SetupFsm();
        SetupTestbedDefault();
        SetupTestbed();
    }

    protected abstract void DefineFsm(IFsmCreateDelegateArgs args);

    protected virtual void SetupFsm()
    {
        MainFsm.TerminateEvent += OnTerminated;
        MainFsm.Telemetry.AddLogger(new EngineConsoleLogger());
        MainFsm.Telemetry.LogLevel = FsmLogLevel;
    }

    protected virtual void SetupTestbedDefault() => SetupFsmStartStopButton(View.GetFreeButtonSlot());

    protected virtual void SetupTestbed() { }

    protected virtual void OnTerminated(object? sender, IFsmTerminateEventArgs args)
    {
        if (args.Exception is { } exception)
            Log.Warning("Unhandled exception: " + exception.Message);
    }

    protected virtual void SetupFsmStartStopButton(int slot)
    {
        if (startStopSlots.Add(slot))
        {
            MainFsm.TerminateEvent += (_, _) => SetupFsmStartStopButton(slot);
            MainFsm.FinishEvent += (_, _) => SetupFsmStartStopButton(slot);
            MainFsm.StopEvent += (_, _) => SetupFsmStartStopButton(slot);
        }

        // Taking a slot clears its old listeners, so a redraw replaces the action instead of
        // adding a second one.
        View.AddAction(
            StartOrStop,
            MainFsm.Started ? "FSM: Stop (started currently)" : "FSM: Start (not started currently)",
            slot
        );

        void StartOrStop()
        {
            if (MainFsm.Started)
            {
                MainFsm.Stop();
            }
            else
            {
                MainFsm.Start();
                // The view ignores repeated calls, so a restart does not add the event buttons
                // twice.
                View.AddFsmEvents();
            }

            // No start event is hooked above, so the click itself has to refresh the caption.
            SetupFsmStartStopButton(slot);
        }
    }
}

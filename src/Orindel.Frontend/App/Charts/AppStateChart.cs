/*
 * Owns the running state machine of a game scene from Initialize to Dispose. Initialize creates it
 * through the factory and starts it, and the boot chart then leads into the main chart, both
 * nested in one outer state. Dispose leaves that outer state through an event before it releases
 * the machine.
 */
using Fsm.V1;
using Orindel.Frontend.App.Boot;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Frontend.App.Charts;

/// <summary>The top chart of a game scene: the boot, then the game's main chart until the next reload.</summary>
public sealed class AppStateChart(IFsmFactory fsmFactory, IBootState bootState, IMainState mainState, ITracker tracker)
    : IInitializable,
        IDisposable
{
    private IFsmEvent? disposeStateChartEvent;
    private IFsm? fsm;

    public void Initialize()
    {
        tracker.LoadingStep(LoadingSteps.InitializeApp);
        fsm = fsmFactory.Create(SetupStateChart);
        fsm.Telemetry.LogCategory = nameof(AppStateChart);
        fsm.Start();
    }

    /// <summary>
    /// The event goes first, so the chart can leave its states while the machine is still alive.
    /// Before Initialize both fields are null and nothing happens.
    /// </summary>
    public void Dispose()
    {
        disposeStateChartEvent?.Trigger();
        fsm?.Dispose();
    }

    private void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        disposeStateChartEvent = args.Domain.CreateEvent();
        var chart = args.Editor;
        var app = chart.State("AppState");
        chart.Initial().Then(app);
        // Set on the outer state, so it ends the app from any nested step of the boot or the main
        // chart.
        app.On(disposeStateChartEvent, chart.Final());

        var inside = app.Nest();
        inside.Sequence(
            inside.Initial(),
            inside.State("boot").SubFsm(bootState.SetupStateChart),
            inside.State("main").SubFsm(mainState.SetupStateChart)
        );
    }
}

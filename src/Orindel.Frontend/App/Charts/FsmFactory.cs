/*
 * Creates the state machines, giving each a logger and a handler for its termination. When a
 * machine ends with an exception, the handler moves to the main thread and opens the reload popup
 * there.
 */
using Fsm.V1;
using Orindel.Frontend.Core.Charts;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.App.Charts;

public sealed class FsmFactory(
    IFsmDomain domain,
    IFsmCoroutineRunner coroutineRunner,
    IUiSystem uiSystem,
    UiCatalog uiCatalog,
    IMainThreadDispatcher mainThreadDispatcher
) : IFsmFactory
{
    private readonly EngineConsoleLogger logger = new();

    public IFsm Create(FsmCreateDelegate createDelegate)
    {
        var fsm = domain.CreateFsm(createDelegate, coroutineRunner);
        fsm.Telemetry.AddLogger(logger);
        // Subscribed before the machine is handed out, so a failure during the caller's Start is
        // reported too.
        fsm.TerminateEvent += OnTerminated;
        return fsm;
    }

    // A task activity can fail on a worker thread.
    private void OnTerminated(object? sender, IFsmTerminateEventArgs args)
    {
        // A machine that ends without an exception is not reported.
        if (args.Exception is { } exception)
            mainThreadDispatcher.Post(() => Report(exception, args.Reason));
    }

    private void Report(Exception exception, FsmTerminationReason reason)
    {
        // Only these two reasons write the exception to the log here; the popup below opens for
        // every reason. An exception with the message "boom" shows "FSM has terminated due to:
        // boom".
        if (reason is FsmTerminationReason.AsyncDoActivity or FsmTerminationReason.DoActivityCompletion)
            Log.Exception(exception);

        var data = new ErrorReloadPopupUiData(
            RequestErrorCode.Failed,
            "FSM has terminated due to: " + exception.Message
        );
        uiSystem.Open(uiCatalog.ErrorReloadPopup, UiCanvasList.ForegroundPopups, data);
    }
}

using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Config.Screens;

/// <summary>Waits for the player. None of these waits has a time-out.</summary>
public static class UiWaitExtensions
{
    /// <summary>Opens the view with data built around a completion action, and completes when the view calls it.</summary>
    public static Task OpenAndWait(
        this IUiSystem ui,
        UiViewDefinition view,
        UiCanvasLayerDefinition layer,
        Func<Action, IUiData> data
    )
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ui.Open(view, layer, data(() => done.TrySetResult()));
        return done.Task;
    }

    /// <summary>Completes when the view next closes, on any layer. Ask before opening it.</summary>
    public static Task WhenClosed(this IUiSystem ui, UiViewDefinition view)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ui.UiClosed += OnClosed;
        return done.Task;

        void OnClosed(UiViewDefinition closed, UiCanvasLayerDefinition layer)
        {
            if (closed != view)
                return;

            ui.UiClosed -= OnClosed;
            done.SetResult();
        }
    }
}

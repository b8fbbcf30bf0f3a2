using System.Runtime.InteropServices;
using Autofac;
using Orindel.Frontend.Config.Preferences;

namespace Orindel.Desktop.Startup;

public static class MainLoop
{
    private static readonly TimeSpan LongestSave = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(15);

    /// <summary>Runs frames until the app quits and the player's preferences are saved. Returns the exit code.</summary>
    /// <param name="saves">Asked as the app quits: whether there is anything to save.</param>
    public static int Run(Stage stage, Action runFrame, Func<bool>? saves = null)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        while (!stage.App.IsQuitting)
            runFrame();

        if (saves?.Invoke() != false)
            Close(stage, runFrame);
        return stage.App.ExitCode;

        // A signal closes the app as the window's button does, so that it saves and cleans up.
        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stage.Post(() => stage.App.Quit());

            // On the real clock, since an app that hangs has stopped stepping its own.
            _ = Task.Delay(LongestClose, TimeProvider.System)
                .ContinueWith(_ => Environment.Exit(1), TaskScheduler.Default);
        }
    }

    /// <summary>Closing counts as a loss of focus, which is when the app saves.</summary>
    public static void Close(Stage stage, Action runFrame)
    {
        using var entered = stage.Enter();
        stage.App.HasFocus = false;

        var preferences = stage.Scenes.Loaded[^1].Scope.ResolveOptional<IUserPrefsService>();
        var saved = Task.WhenAny(preferences?.Save() ?? Task.CompletedTask, Task.Delay(LongestSave, stage.Clock));
        while (!saved.IsCompleted)
            runFrame();
    }
}

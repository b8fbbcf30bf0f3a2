/*
 * Stops the services of the running scene and loads the launcher scene in its place. Reload,
 * SignOut and Restart share one wind-down: the first caller starts it and later ones await the
 * same task. SignOut ends without loading the launcher, so AppService follows it with Restart.
 * Neither windingDown nor isRestarting is reset, so an instance serves a single restart.
 */
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;

namespace Orindel.Frontend.App.Lifecycle;

/// <summary>Winds a game scene down in good order and starts again from the launcher.</summary>
public sealed class AppReloader(
    IGameConfig gameConfig,
    AppHistory history,
    Stage stage,
    IInteractionBlockService interactionBlockService,
    ITickService tickService,
    ITimerService timerService,
    ICoroutineProvider coroutineProvider,
    IMessageBus messageBus,
    IUserPrefsService userPrefsService,
    IFirebaseService firebaseService,
    IEnumerable<IAppReloadListener> listeners
)
{
    private static readonly TimeSpan SettlingTime = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan LongestSave = TimeSpan.FromSeconds(3);

    private Task? windingDown;
    private bool isRestarting;

    public async Task Reload()
    {
        // Both must finish: a wind-down of 100 ms is stretched to 500 ms, while one of 2 s gets no
        // extra delay.
        await Task.WhenAll(PrepareReloadApp(), Task.Delay(SettlingTime, stage.Clock));
        history.ResetBootClock();
        await Restart();
    }

    public async Task SignOut()
    {
        await PrepareReloadApp();
        firebaseService.SignOut();
        firebaseService.Dispose();
        history.ResetBootClock();
    }

    public async Task Restart()
    {
        await PrepareReloadApp();
        // Checked after the await, as several callers may have waited on the same wind-down. The
        // first to get here goes on and the others leave.
        if (isRestarting)
            return;

        isRestarting = true;
        // After SignOut this is a second Dispose, which the service has to tolerate.
        firebaseService.Dispose();
        await stage.Scenes.LoadAsync(gameConfig.LauncherSceneName);
    }

    private Task PrepareReloadApp() => windingDown ??= WindDown();

    private async Task WindDown()
    {
        // Read while the user is still signed in, and passed to the listeners before ticks, timers
        // and subscriptions are stopped.
        var playerId = firebaseService.GetCurrentUserId();
        foreach (var listener in listeners)
            listener.Reloading(playerId);
        interactionBlockService.ShowBlocker(true);
        tickService.StopTicking();
        timerService.TimerStopListen();
        stage.Tweens.KillAll();
        coroutineProvider.StopAllCoroutines();
        messageBus.DisposeAllSubscriptions();
        // Started here but awaited below through WhenAny, which does not rethrow, so a save task
        // that fails does not stop the restart.
        var saving = userPrefsService.Save();
        DateTimeExt.Clear();

        // The database closes next, and the save with it: give it a while, but not for ever.
        await Task.WhenAny(saving, Task.Delay(LongestSave, stage.Clock));
    }
}

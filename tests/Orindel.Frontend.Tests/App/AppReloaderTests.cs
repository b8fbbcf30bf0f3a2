/*
 * Runs AppReloader.SignOut on a headless host, with spies for its services, to show that it holds
 * back the sign-out while preferences are saved, yet goes on if the save hangs. The spies write to
 * one list, so the order of calls can be compared across services.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Tests.Backend;

namespace Orindel.Frontend.Tests.App;

[Collection<BackendCollection>] // Winding down clears the process-wide server clock.
public sealed class AppReloaderTests
{
    [Theory]
    [InlineData(true, 0.1)]
    [InlineData(false, 2.1)]
    public void Signing_out_waits_for_the_save_but_not_for_ever(bool saveEnds, double seconds)
    {
        using var host = new HeadlessHost();
        List<(string Name, object?[] Arguments)> calls = [];
        // Given to the preferences spy to return, so the save stays pending until the test
        // completes it.
        var saving = new TaskCompletionSource();
        var reloader = new AppReloader(
            new GameConfig(),
            new AppHistory(host.Clock),
            host.Stage,
            Spy.Of<IInteractionBlockService>(calls),
            Spy.Of<ITickService>(calls),
            Spy.Of<ITimerService>(calls),
            Spy.Of<ICoroutineProvider>(calls),
            Spy.Of<IMessageBus>(calls),
            Spy.Of<IUserPrefsService>(calls, saving.Task),
            Spy.Of<IFirebaseService>(calls),
            []
        );

        var signingOut = reloader.SignOut();
        host.RunFor(1);
        Assert.DoesNotContain(calls, call => call.Name is "SignOut" or "Dispose");

        if (saveEnds)
            saving.SetResult();
        // One second has already run, so a hanging save is given up by about 3.1 seconds after the
        // start.
        host.Run(signingOut, seconds);
        Assert.Equal(["SignOut", "Dispose"], calls.TakeLast(2).Select(call => call.Name));
    }
}

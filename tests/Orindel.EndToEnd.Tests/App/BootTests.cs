/*
 * Covers how the app starts, reloads and ends: restarts, an unreachable server, outdated clients,
 * banned and deleted accounts, scenes that fail to load, long absences and the way through the
 * hub. Faults are arranged from outside, by an address without a server, a wire that can be cut or
 * a start scene that throws. A reload replaces the app's services, so several tests keep the
 * IAppService from before and compare instances to tell whether one took place. ServerBeside runs
 * a second server for the tests that bring their own address.
 */
using System.Net;
using System.Net.Sockets;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Account;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Platform.Cloud;
using Orindel.Server.Hosting;
using Orindel.Server.Hubs;
using Orindel.Server.Identity;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.App;

public sealed class BootTests
{
    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void A_restart_keeps_the_player_and_skips_the_sign_in(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var (player, deviceId) = (app.PlayerId, app.Resolve<SecretFiles>().DeviceId);

        app.Restart();
        app.ReachLobby();

        Assert.Equal(player, app.PlayerId);
        // Read after the restart, when the previous log is that of the run which signed in; the
        // device id must not have been written to it.
        Assert.DoesNotContain(deviceId, File.ReadAllText(app.Client.Data["orindel.previous.log"]));
    }

    [Fact]
    public void Reload_recovers_once_a_stopped_server_is_up()
    {
        // Nothing listens here until ServerBeside is started on the same address, so the first
        // sign-in has to fail.
        var backend = UnusedAddress();
        using var app = new HeadlessApp(new Options { Backend = backend }) { ExpectsErrors = true };
        app.SignInAsGuest();
        app.Until(() => app.IsOpen<ErrorReloadPopupPresenter>(), 120);
        app.Wait(30);
        Assert.True(app.Find<ErrorReloadPopupPresenter>().OfflinePicture.Active);

        using var server = new ServerBeside(app, backend);
        app.Click("Reload");
        app.Until(() => !app.IsOpen<ErrorReloadPopupPresenter>());
        app.SignInAsGuest();

        app.ReachLobby();
    }

    [Fact]
    public void An_outdated_client_is_told_to_update()
    {
        var backend = UnusedAddress();
        using var app = new HeadlessApp(new Options { Backend = backend }) { ExpectsErrors = true };
        // Version 99.0 is above the client's own, so the server turns it away as outdated.
        using var server = new ServerBeside(app, backend, minimumVersion: new Version(99, 0));

        app.SignInAsGuest();

        app.Until(() => app.IsOpen<OutdatedClientPopupPresenter>());
        // A minute is left for a general error to appear, which must not take the place of the
        // advice to update.
        app.Wait(60);
        Assert.False(app.IsOpen<ErrorReloadPopupPresenter>());
    }

    [Fact]
    public void A_banned_player_gets_no_further_than_the_popup()
    {
        using var app = HeadlessApp.InLobby();
        var player = app.PlayerId;
        // The ban is set while the player is signed in, and the restart makes the app sign in
        // again and meet it.
        app.OnServer(store => new Accounts(store).SetBanned(player, true));

        app.Restart();
        app.Until(() => app.IsOpen<AccountBannedPopupPresenter>());
        app.Wait(5);

        Assert.False(app.IsOpen(nameof(UiCatalog.HomeScreen)));
    }

    [Fact]
    public void A_deleted_account_can_be_restored()
    {
        using var app = HeadlessApp.InLobby();
        var player = app.PlayerId;

        // The call ends in a reload, so the test does not await it and goes on with the popup that
        // follows.
        app.Resolve<IAppService>().DeleteAccountAndReloadApp().Forget();
        app.Click("Restore account");
        app.ReachLobby();

        Assert.Equal(player, app.PlayerId);
    }

    [Fact]
    public void A_failed_deletion_stays_on_its_error()
    {
        using var wire = new Wire();
        using var app = new HeadlessApp(player: new Veteran(), extras: wire.Install) { ExpectsErrors = true };
        app.SignInAsGuest();
        app.ReachLobby();
        var before = app.Resolve<IAppService>();

        // Cut only now, so that sign-in and lobby work and the deletion is the first to meet the
        // failure.
        wire.Cut();
        var deletion = before.DeleteAccountAndReloadApp();
        app.Until(() => deletion.IsCompleted, 120);
        app.Wait(5);

        Assert.True(app.IsOpen<ErrorReloadPopupPresenter>());
        // The same instance shows that the app did not reload, which would have hidden the error.
        Assert.Same(before, app.Resolve<IAppService>());
    }

    [Fact]
    public void A_guest_who_signs_out_comes_back_to_their_settings()
    {
        using var app = HeadlessApp.InLobby();
        app.Resolve<IAppService>().EnableBatterySaver(true);

        app.Resolve<IAppService>().SignOutAndReloadApp();
        app.SignInAsGuest();
        app.ReachLobby();

        Assert.True(app.Resolve<IAppService>().BatterySaverEnabled);
    }

    [Fact]
    public void The_splash_says_why_the_game_could_not_be_loaded()
    {
        using var app = new HeadlessApp { ExpectsErrors = true };
        BreakStartScene(app, GameId.VivurOv);

        app.Until(() => app.Shows("The game could not be started.") && app.Shows("Out of cards"));
    }

    [Fact]
    public void The_hub_offers_another_game_when_one_cannot_be_loaded()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Lorvix }, new Veteran()) { ExpectsErrors = true };
        BreakStartScene(app, GameId.Romme);

        app.Click("RommeButton");
        app.Until(() => app.Shows("Romme could not be started: Out of cards"));
        // The hub has to stay usable after the failure, so another game is started from it and
        // played up to the lobby.
        app.Click("VivurOvButton");

        app.SignInAsGuest();
        app.ReachLobby();
    }

    [Fact]
    public void Escape_closes_the_front_popup_or_else_asks_to_quit()
    {
        using var app = HeadlessApp.InLobby();
        app.Resolve<IPlayerProfileService>().OpenMyPlayerInfoPopup();
        app.Wait(1);
        Assert.Equal([nameof(UiCatalog.PlayerProfilePopup)], app.InFrontOfLobby);

        app.Host.Press(Key.Escape);
        app.Wait(1);
        Assert.Empty(app.InFrontOfLobby);

        // With nothing left in front of the lobby, the same key now brings up the question to
        // quit.
        app.Host.Press(Key.Escape);
        app.Click("Quit");
        app.Until(() => app.Stage.App.IsQuitting, seconds: 5);
    }

    [Theory]
    [InlineData(89, false)]
    [InlineData(91, true)]
    public void A_long_absence_reloads_the_app(int minutes, bool reloads)
    {
        using var app = HeadlessApp.InLobby();
        var before = app.Resolve<IAppService>();

        // The absence is the time without focus: 89 minutes keep the app as it is and 91 reload
        // it, so the limit lies between them.
        app.Stage.App.HasFocus = false;
        app.Host.Skip(TimeSpan.FromMinutes(minutes));
        app.Stage.App.HasFocus = true;
        app.Wait(5);
        app.ReachLobby();

        Assert.Equal(reloads, before != app.Resolve<IAppService>());
    }

    [Fact]
    public void The_hub_and_the_developer_launcher_lead_to_a_game()
    {
        using var app = new HeadlessApp(
            new Options { Game = GameId.Lorvix, Environment = EnvironmentId.Development.Reference },
            new Veteran()
        );

        app.Click("Staging");
        app.Click("RommeButton");
        app.SignInAsGuest();
        app.ReachLobby();
        app.Host.Press(Key.F1);
        app.Click("ToggleCardBack");
        app.Wait(2);

        // The options name the development environment, but the one picked in the launcher has to
        // win.
        Assert.True(app.Shows("GameId: Romme Env: stage"));
        Assert.True(app.Shows("FPS: 60"));
    }

    /// <summary>
    /// Replaces the game's start scene with one that throws when it is built, so it has to be
    /// called before the game is loaded. The tests look for the exception's message on screen.
    /// </summary>
    private static void BreakStartScene(HeadlessApp app, GameId game) =>
        app.Stage.Scenes.Define(
            SceneCatalog.For(game).StartScene,
            _ => throw new InvalidOperationException("Out of cards")
        );

    /// <summary>
    /// Port 0 lets the system choose a free port. The listener is closed on return, so the address
    /// is refused until a server is started on it.
    /// </summary>
    private static Uri UnusedAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return new Uri($"http://{listener.LocalEndpoint}");
    }

    /// <summary>
    /// A second server with a data folder of its own that shares the app's clock, so that skipped
    /// time passes for both. Tests declare it after the app, so it is disposed first, while the app
    /// still exists.
    /// </summary>
    private sealed class ServerBeside(HeadlessApp app, Uri address, Version? minimumVersion = null) : IDisposable
    {
        /// <summary>
        /// Blocks until the server has started, so the address answers as soon as the constructor
        /// returns.
        /// </summary>
        private readonly LocalServer server = LocalServer
            .StartAsync(
                new ServerOptions(app.Client.Data["beside"])
                {
                    Urls = address.OriginalString,
                    Time = app.Client.Clock,
                    Hold = app.Client.Clock.Hold,
                    MinimumAppVersion = minimumVersion,
                    LoginSteps = [new Veteran()],
                }
            )
            .Result;

        /// <summary>
        /// Runs on the thread pool, so that the shutdown does not need the thread that is blocked
        /// here waiting for it.
        /// </summary>
        public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();
    }
}

/*
 * Turns the performance-test flag on in a running lobby, reloads the app and checks that it comes
 * back to the ordinary lobby with Tarot's own services. The flag has to be set before the reload,
 * so that the restart runs with it on.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Engagement.Support;
using Orindel.Games.Tarot.App;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>Tarot has no load test, so the performance-test switch leaves its start scene as it is.</summary>
public sealed class TarotPerformanceSwitchTests
{
    [Fact]
    public void With_the_switch_on_the_app_starts_again_and_reaches_its_lobby()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var config = app.Resolve<IGameConfig>();
        config.PerformanceTest = true;

        app.Host.Run(app.Resolve<AppReloader>().Reload());
        app.ReachLobby();

        Assert.True(config.PerformanceTest);
        Assert.IsType<TarotMainState>(app.Resolve<IMainState>());
        // Even when given a config with the switch on, the test installer is of the same type as
        // the ordinary scenarios.
        Assert.Same(new TarotGame().Scenarios.GetType(), new TarotGame().TestInstaller(config).GetType());
        Assert.IsType<TarotFacebookIntegrationSettings>(app.Resolve<FacebookIntegrationSettings>());
        Assert.Equal("1270", app.Resolve<HelpshiftSettings>().PageTermsAndConditions);
        Assert.Empty(app.Errors);
    }
}

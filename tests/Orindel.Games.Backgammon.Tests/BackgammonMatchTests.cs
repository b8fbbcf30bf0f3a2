/*
 * Drives Backgammon through a headless app, mostly by way of the player that the game's descriptor
 * hands out. Each test starts an app of its own and, where a table is needed, sits down for two
 * before it plays or clicks. Beside a match played to its end, the tests cover a result screen
 * left alone, a start in the development environment and the rules opened from the table menu.
 * Each one also requires that the app has logged no errors.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Games.Backgammon.App;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Screens.Home;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.RoundEnd;
using Orindel.Games.Backgammon.Table.Rules;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>
/// xunit runs the classes of one collection one after another, so these tests do not overlap with
/// others that name BackgammonTables.
/// </summary>
[Collection(nameof(BackgammonTables))]
public sealed class BackgammonMatchTests
{
    [Fact]
    public void A_match_against_the_bot_is_played_with_the_mouse_to_its_result_and_back_to_the_lobby()
    {
        // Fails on a missing descriptor as well as on one of another type, so the lookup below can
        // do without a null check.
        Assert.IsType<BackgammonGame>(GameDescriptors.Find(GameId.Backgammon));
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));

        // The server serves a board game's lobby without the seat choice and the table modifiers.
        var flags = app.Resolve<IFeatureFlagsService>();
        Assert.False(flags.GetFlag(FeatureFlag.PlayerCountTableSelectionEnabled));
        Assert.False(flags.GetFlag(FeatureFlag.TableModifiersEnabled));

        // The lobby's carousel leads with the league and has no club page.
        var home = app.Find<HomeScreenPresenter>();
        home.FeatureTilesContainer.Active = true;
        var carousel = home.FeatureTilesContainer.GetInChildren<HomeScreenCarouselWidget>()!;
        Assert.IsType<BackgammonCarouselWidget>(carousel);
        Assert.NotNull(carousel.Pages[0].Get<HomeScreenTileLeague>());
        Assert.DoesNotContain(carousel.Pages, page => page.Name == "ClubsMission");

        player.SitDown(seats: 2);
        player.PlayUntilResult();

        Assert.True(player.Model.IsGameOver);
        // Both ways of moving a checker must have been used: a match played by taps alone, or by
        // drags alone, fails here.
        Assert.True(player.Taps > 0 && player.Drags > 0);
        Assert.Empty(player.Disagreements());
        player.PlayMatch();
        player.LeaveResult();
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_result_left_alone_past_its_time_sends_nothing_and_its_button_still_leads_on()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        var confirmed = 0;
        // Counts confirmations on the bus, whoever sends them, so one sent by a clock would show
        // up just as one sent by the button.
        app.Resolve<IMessageBus>()
            .Subscribe<BackgammonCoreGameBusMessages.ConfirmRoundResultMessage>(_ => confirmed++, this);
        player.SitDown(seats: 2);
        player.PlayUntilResult();

        var result = app.Find<BackgammonRoundEndPresenter>();
        var timeOut = result.UiData.RoundResultData.TimeStampTimeOut;
        // The deadline is a server time and is compared with the server's clock. The five seconds
        // after it leave room for a late automatic confirmation to reach the count.
        app.Until(() => DateTimeExt.UtcServer > timeOut, seconds: 120);
        app.Wait(5);
        Assert.Equal((0, false), (confirmed, result.IsConfirmed));
        Assert.True(app.IsOpen<BackgammonRoundEndPresenter>());
        Assert.Equal("Close", result.ConfirmButton.Node.GetAllInChildren<Label>().First().PlainText);

        app.Click(result.ConfirmButton);
        // Exactly one message shows that the click still works after the deadline and that nothing
        // else has confirmed the result as well.
        Assert.Equal(1, confirmed);
        player.LeaveResult();
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_developer_build_starts_without_a_deck_and_reaches_the_lobby()
    {
        using var app = new HeadlessApp(
            new Options { Game = GameId.Backgammon, Environment = EnvironmentId.Development.Reference },
            new Veteran()
        );
        // InLobby is not used here, so the test takes each step itself: first the environment,
        // then the guest sign-in, then the way to the lobby.
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_table_menu_opens_the_rules_over_the_board_and_closes_itself()
    {
        List<string> missing = [];
        // Subscribed before the app starts, so that texts missing during start-up and in the lobby
        // are noted too.
        Log.Written += NoteMissing;
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        player.SitDown(seats: 2);

        app.Click("MenuButton");
        Assert.IsType<BackgammonCoreGameOptionsMenuPresenter>(app.Find<BaseGameOptionsMenuPresenter>());
        app.Click("RulesButton");
        // Both conditions must hold at the same moment, so a menu that stays open behind the rules
        // makes the wait fail.
        app.Until(() => app.IsOpen<BackgammonGameRulesPopupPresenter>() && !app.IsOpen<BaseGameOptionsMenuPresenter>());
        // A missing background counts as active and fails the test: it has to exist and be
        // switched off.
        Assert.False(app.Find<BackgammonGameRulesPopupPresenter>().BgSolid?.ActiveInHierarchy ?? true);
        Assert.Empty(app.Errors);
        Log.Written -= NoteMissing;
        Assert.Empty(missing);

        // The doubling page's cubes show numbers, which are no texts to look up.
        void NoteMissing(LogEntry entry)
        {
            if (entry.Message.Contains("Missing text", StringComparison.Ordinal))
                missing.Add(entry.Message);
        }
    }
}

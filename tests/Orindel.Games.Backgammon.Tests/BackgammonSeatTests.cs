/*
 * Checks the opponent's seat at the board and a scripted second game. Two tests sit down for two
 * and wait until the opponent's name is filled in; one then publishes a status message, the other
 * writes texts into the seat, and both look at what the seat shows. The third registers a scenario
 * with the container, lets it drive the app until the app quits, and judges it by the exit code
 * and the results.
 */
using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Harness;

namespace Orindel.Games.Backgammon.Tests;

[Collection(nameof(BackgammonTables))]
public sealed class BackgammonSeatTests
{
    /// <summary>
    /// The key under which the scenario is registered and by which the options ask for it, so both
    /// places have to use the same value.
    /// </summary>
    private const int Unbound = 100;

    [Fact]
    public void An_opponent_whom_the_stand_in_replaces_keeps_their_own_profile_and_is_shown_away()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        player.SitDown(seats: 2);
        var model = app.Resolve<BackgammonClientModel>();
        // The name is compared later, so a seat is taken only once its name is filled in.
        var opponent = app.Find<BackgammonCoreGamePlayerPresenter>(seat =>
            !seat.IsLocalPanel && seat.View.PlayerNameText.Text.Length > 0
        );
        var name = opponent.View.PlayerNameText.Text;

        // The two seats are 0 and 1, so one minus the local index is the opponent: 1 for a local
        // 0, and 0 for a local 1.
        app.Resolve<IMessageBus>()
            .Publish(
                new CoreGameBusMessages.RefreshPlayerStatus(
                    1 - model.LocalPlayerIndex,
                    CoreGamePlayerStatus.HumanReplacedByAgent
                )
            );
        app.Wait(0.5);

        Assert.Equal(name, opponent.View.PlayerNameText.Text);
        Assert.True(opponent.View.Animator.GetBool("IsAway"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_guest_opponents_name_stands_whole_beside_the_pips_and_the_chips()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        player.SitDown(seats: 2);
        var opponent = app.Find<BackgammonCoreGamePlayerPresenter>(seat =>
            !seat.IsLocalPanel && seat.View.PlayerNameText.Text.Length > 0
        );

        var name = opponent.View.PlayerNameText;
        (name.Text, opponent.PipCountText.Text, opponent.BalanceText.Text) = ("Guest_1403", "167", "24.700");
        app.Wait(0.2);

        // Measuring without a width limit gives the room the whole name needs. A name that needs
        // 120 fits a node 120 wide and fails in one of 119.
        Assert.True(
            name.Node.Width >= name.Measure(float.PositiveInfinity).X,
            $"the name has {name.Node.Width:0} of the {name.Measure(float.PositiveInfinity).X:0} it needs"
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_second_game_test_follows_the_hosts_suggestion_to_the_board()
    {
        // One finished game, and the lobby's introductions not yet seen.
        var graduate = new Veteran
        {
            Level = 2,
            GamesFinished = 1,
            Also = call => call.Store.Delete(UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId)),
        };
        using var app = new HeadlessApp(
            new Options { Game = GameId.Backgammon, Scenario = Unbound },
            graduate,
            builder => builder.RegisterType<BackgammonJokerTest>().Keyed<ITestScenario>(Unbound)
        );

        // No step is taken from here: the scenario plays and the app's quitting marks its end, for
        // which the wait allows ten minutes.
        app.Until(() => app.Stage.App.IsQuitting, seconds: 600);
        Assert.True(app.Stage.App.ExitCode == 0, app.Results.ToString());
        // An exit code of zero does not say how far the scenario came, so the results must also
        // name the wait for the board.
        Assert.Contains("Wait for BackgammonCoreGameScreenPresenter", app.Results.ToString());
        Assert.True(app.IsOpen<BackgammonCoreGameScreenPresenter>());
    }
}

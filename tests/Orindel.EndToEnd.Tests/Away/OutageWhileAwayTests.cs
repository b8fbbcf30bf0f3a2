using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A player whom the table asks whether they are still there keeps the question through a connection that breaks and
/// comes back by itself: the server still has them away, and nothing else on screen gives the seat back.
/// </summary>
public sealed class OutageWhileAwayTests
{
    private static readonly Veteran Player = new() { Level = 6 };

    /// <summary>Short of the opponent's turn, so no step comes with the connection: the client tries after 0, 2 and 6 s.</summary>
    private const double Outage = 3;

    [Theory]
    [InlineData(GameId.Romme)]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Canasta)]
    public void The_question_is_back_with_the_connection_and_its_answer_keeps_the_seat(GameId game)
    {
        using var wire = new Wire();
        using var app = new HeadlessApp(new Options { Game = game, Seed = 1 }, Player, wire.Install);
        var opponents = new UnhurriedOpponents(TimeSpan.FromSeconds(30));
        app.Client.WrapReferee = opponents.Wrap;
        app.SignInAsGuest();
        app.ReachLobby();
        var (faults, player) = (FaultGame.For(game), GameDescriptors.Find(game)!.Player(app));
        player.SitDown(faults.Seats[0], faults.Table(hasTwoRounds: true));
        opponents.PlayerSeat = app.AtServerTable(table => table.Seat);
        app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 120);

        // The turn that ran out is played for the player, and an opponent takes their time over the next.
        var match = app.Resolve<MatchModel>();
        app.Until(
            () => app.AtServerTable(table => table.IsOpponentsTurn && table.Steps == match.LatestStepIndexConsumed + 1),
            seconds: 120,
            "an opponent's turn, the table caught up"
        );
        var steps = match.LatestStepIndexConsumed;
        Assert.Equal(CoreGamePlayerStatus.HumanUnresponsive, Status(app));
        Assert.True(app.IsAskedForActivity);

        app.ExpectsErrors = true;
        wire.Cut();
        app.AwaitDisconnection();
        app.Wait(Outage);
        wire.Mend();
        app.Until(
            () => match.HubConnection?.IsConnected == true && !app.IsOpen<CoreGameConnectionPopupPresenter>(),
            seconds: 10,
            "the connection back"
        );
        // The match record that comes with the connection is a frame or two behind it.
        app.Wait(0.2);

        Assert.Equal(steps, match.LatestStepIndexConsumed);
        Assert.Equal(CoreGamePlayerStatus.HumanUnresponsive, Status(app));
        var popup = app.OpenViews.OfType<CoreGameInactivePopupPresenter>().SingleOrDefault();
        Assert.True(popup is not null, "Away on the server, and not asked after the connection came back.");
        Assert.True(
            app.CanClick(popup.IamBackButton),
            "The question after the connection came back cannot be answered."
        );

        app.Click(popup.IamBackButton);
        app.Until(() => Status(app) == CoreGamePlayerStatus.HumanActive, seconds: 3, "the seat marked back");
        app.Until(() => !app.IsAskedForActivity, seconds: 3, "the question gone");
        var standIns = app.AtServerTable(table => table.StandInMoves);
        app.Until(player.PlayStep, seconds: 120, "a move by hand");
        Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>());
        Assert.Equal(
            (CoreGamePlayerStatus.HumanActive, standIns),
            app.AtServerTable(table => (table.State.Statuses[table.Seat], table.StandInMoves))
        );
    }

    private static CoreGamePlayerStatus Status(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Statuses[table.Seat]);
}

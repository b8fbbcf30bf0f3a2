using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A seat stays the player's: left alone until the server marks it away, the table asks whether the player is still
/// there, and one tap on the answer gives the seat back, to be played by hand to the match's end; and a player who
/// closes the app and opens it again is offered the seat and plays on in it, at the server's table.
/// <c>ORINDEL_AWAY=1-50</c> runs those seeds for every game in place of the few that run by default, and
/// <c>ORINDEL_AWAY=1-50:Canasta,Skat</c> for those games alone.
/// </summary>
public sealed class AwayTests
{
    private const int TurnsAfterRejoin = 5;

    /// <summary>Past the tutorial, and with the tables of two rounds open.</summary>
    private static readonly Veteran Player = new() { Level = 6 };

    public static TheoryData<GameId, int> Seeds() => SeededRuns.Of(Variable);

    internal const string Variable = "ORINDEL_AWAY";

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_seat_left_until_it_is_away_comes_back_with_one_tap_and_is_played_by_hand_to_the_end(
        GameId game,
        int seed
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = seed }, Player);
        var (faults, player) = (FaultGame.For(game), GameDescriptors.Find(game)!.Player(app));
        player.SitDown(faults.Seats[0], faults.Table(hasTwoRounds: false));

        app.Until(() => Status(app) == CoreGamePlayerStatus.HumanUnresponsive, seconds: 600, "the seat marked away");
        var popup = app.Find<CoreGameInactivePopupPresenter>(open => app.CanClick(open.IamBackButton), seconds: 3);
        app.Click(popup.IamBackButton);
        app.Until(() => Status(app) == CoreGamePlayerStatus.HumanActive, seconds: 3, "the seat marked back");
        app.Until(() => !app.IsAskedForActivity, seconds: 3, "the question gone");
        var standIns = StandInMoves(app);

        var turns = PlayUntil(app, player, _ => IsOver(app));

        Assert.NotEmpty(turns);
        Assert.All(turns, turn => Assert.True(turn.IsOwn, turn.ToString()));
        Assert.Equal(standIns, StandInMoves(app));
        Assert.Equal(CoreGamePlayerStatus.HumanActive, Status(app));
        PlayUntil(app, player, _ => app.IsOpen(nameof(UiCatalog.MatchEndPopup)));
        player.LeaveResult();
        Assert.Empty(app.Errors);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void After_a_rejoin_the_seat_is_played_by_hand_at_the_servers_table(GameId game, int seed)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = seed }, Player);
        var (faults, player) = (FaultGame.For(game), GameDescriptors.Find(game)!.Player(app));
        player.SitDown(faults.Seats[0], faults.Table(hasTwoRounds: true));
        PlayUntil(app, player, _ => IsOver(app) || IsMoveDue(app));
        Assert.False(IsOver(app), "The match was over before the player had a turn.");

        app.Restart();
        var question = app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton));
        Assert.Equal(app.Resolve<L10N>().GetText("RejoinGamePopup.Header"), question.UiData.HeaderText);
        app.Click(question.ConfirmButton);
        app.Until(() => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && IsCaughtUp(app), what: "the table back");
        var standIns = StandInMoves(app);

        var played = PlayUntil(
            app,
            player,
            turns => IsOver(app) || turns.Count >= TurnsAfterRejoin,
            beforeTurn: () => app.AssertTableEqualsServers(faults)
        );

        Assert.True(played.Count >= TurnsAfterRejoin, $"The match ended after {played.Count} turns.");
        Assert.All(played, turn => Assert.True(turn.IsOwn, turn.ToString()));
        Assert.Equal(standIns, StandInMoves(app));
        Assert.Equal(CoreGamePlayerStatus.HumanActive, Status(app));
        Assert.Empty(app.Errors);
    }

    /// <summary>A turn that the server waited for and the player played: the seat's moves, and those made for it.</summary>
    private sealed record Turn(int Number, int MovesBefore, int MovesAfter, int StandInsBefore, int StandInsAfter)
    {
        public bool IsOwn => MovesAfter > MovesBefore && StandInsAfter == StandInsBefore;
    }

    /// <summary>
    /// Plays every step that the table asks of the seat until the condition holds; the seat is never asked again
    /// whether the player is there, nor let go. Returns the turns in which the server waited for the seat and the
    /// player moved.
    /// </summary>
    private static List<Turn> PlayUntil(
        HeadlessApp app,
        SeatPlayer player,
        Func<IReadOnlyList<Turn>, bool> isDone,
        Action? beforeTurn = null
    )
    {
        List<Turn> turns = [];
        app.Until(
            () =>
            {
                Assert.False(app.IsAskedForActivity, "The player was asked again whether they are there.");
                Assert.False(app.IsOpen<CoreGameKickedOutPopupPresenter>(), "The player lost the seat.");
                if (isDone(turns))
                    return true;
                if (app.IsOpen(nameof(UiCatalog.MatchEndPopup)))
                    return false;

                var isTurn = IsMoveDue(app) && IsCaughtUp(app);
                if (isTurn)
                    beforeTurn?.Invoke();
                var (moves, standIns) = (Moves(app), StandInMoves(app));
                if (!player.PlayStep() || !isTurn)
                    return false;

                // The last move of a turn is shown before the server has it.
                for (var waited = 0.0; waited < 3 && Moves(app) == moves; waited += 0.1)
                    app.Wait(0.1);
                turns.Add(new(turns.Count + 1, moves, Moves(app), standIns, StandInMoves(app)));
                return false;
            },
            seconds: 3600,
            what: "the end of play"
        );
        return turns;
    }

    private static bool IsOver(HeadlessApp app) => app.AtServerTable(table => table.State.Referee.IsOver);

    private static bool IsMoveDue(HeadlessApp app) =>
        app.AtServerTable(table => table.WaitsForPlayer) is WaitKind.Move or WaitKind.Formality;

    private static bool IsCaughtUp(HeadlessApp app) =>
        app.AtServerTable(table => table.Steps) == app.Resolve<MatchModel>().LatestStepIndexConsumed + 1;

    private static CoreGamePlayerStatus Status(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Statuses[table.Seat]);

    private static int Moves(HeadlessApp app) => app.AtServerTable(table => table.Moves);

    private static int StandInMoves(HeadlessApp app) => app.AtServerTable(table => table.StandInMoves);
}

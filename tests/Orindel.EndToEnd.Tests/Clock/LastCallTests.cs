using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Clock;

/// <summary>
/// The server takes a move until a second after the turn's deadline, which covers a click that a busy machine handles
/// a frame or two late: the table takes the move that the player makes then, and the stand-in does not play for them.
/// </summary>
public sealed class LastCallTests
{
    private static readonly TimeSpan AfterDeadline = TimeSpan.FromSeconds(0.3);

    /// <summary>
    /// Each kind of table: the shared one of Spades, Tarot, rummy and Backgammon, and Mau Mau's and Skat's own. Canasta's
    /// seat player makes a whole turn at once, too long for the last call.
    /// </summary>
    public static TheoryData<GameId> Games() =>
        [GameId.Spades, GameId.Tarot, GameId.Romme, GameId.Backgammon, GameId.MauMau, GameId.Skat];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_move_made_after_the_deadline_and_before_the_last_call_is_the_move_made(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 }, new Veteran { Level = 6 });
        var (faults, player) = (FaultGame.For(game), GameDescriptors.Find(game)!.Player(app));
        player.SitDown(faults.Seats[0], faults.Table(hasTwoRounds: false));

        // What the table asks of the seat before its first turn, such as a result to confirm, is answered at once.
        app.Until(() => IsOwnTurn(app) || Answer(player), seconds: 600, what: "the seat's turn");
        var (turn, moves, standIns) = app.AtServerTable(table => (table.State.Turn, table.Moves, table.StandInMoves))!;
        app.Until(() => Now(app) >= turn.Deadline + AfterDeadline, seconds: 120, what: "the deadline");
        Assert.True(Now(app) < turn.NextTimeStamp, "The last call had passed before the seat moved.");

        Assert.True(player.PlayMove(), "The table no longer let the seat move.");
        app.Until(() => app.AtServerTable(table => table.Moves) > moves, seconds: 30, what: "the move at the server");
        Assert.Equal(standIns, app.AtServerTable(table => table.StandInMoves));
    }

    /// <summary>The server waits for the seat's move, and the table has shown all that the server sent.</summary>
    private static bool IsOwnTurn(HeadlessApp app) =>
        app.AtServerTable(table => (table.WaitsForPlayer, table.Steps))
            is (WaitKind.Move or WaitKind.Formality, var steps)
        && steps == app.Resolve<MatchModel>().LatestStepIndexConsumed + 1;

    /// <returns>Never true, so that the table is played on until the turn comes.</returns>
    private static bool Answer(SeatPlayer player)
    {
        player.PlayStep();
        return false;
    }

    private static DateTime Now(HeadlessApp app) => app.Host.Clock.GetUtcNow().UtcDateTime;
}

using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;
using ServerTurn = Orindel.Server.Matches.Refereeing.TurnTime;

namespace Orindel.EndToEnd.Tests.Clock;

/// <summary>
/// A player on a busy machine, whose moves reach the server two seconds after they were made, sees every ring
/// at the table end at the deadline that the server set when the move arrived, no later and at most half a second
/// before it: the ring of the seat after theirs, which lights up as they move, as much as their own and the others'.
/// </summary>
public sealed class LateMoveRingTests
{
    /// <summary>How long each move of the player's takes to reach the server.</summary>
    private static readonly TimeSpan OnTheWay = TimeSpan.FromSeconds(2);

    /// <summary>Time for the table to show a step before its ring counts.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.5);

    /// <summary>The player looks at their own ring for this long before they move.</summary>
    private static readonly TimeSpan Thinking = TimeSpan.FromSeconds(1.5);

    /// <summary>What the time stamps lose on their way to the table.</summary>
    private static readonly TimeSpan Rounding = TimeSpan.FromMilliseconds(1);

    /// <summary>The turns of the next seat after a move of the player's to see.</summary>
    private const int TurnsAfterMoves = 4;

    private const int Veteran = 6;

    /// <summary>The player's third match is still of their first-time journey, whose turns are longer.</summary>
    private const int Newcomer = 2;

    [Theory]
    [InlineData(GameId.MauMau, Veteran)]
    [InlineData(GameId.MauMau, Newcomer)]
    [InlineData(GameId.Skat, Veteran)]
    [InlineData(GameId.Skat, Newcomer)]
    public void Every_ring_ends_at_the_servers_deadline_when_the_moves_reach_the_server_late(
        GameId game,
        int gamesBefore
    )
    {
        using var wire = new Wire();
        var table = new Options
        {
            Game = game,
            Seed = 1,
            Language = LanguageId.German,
            Size = (1280, 720),
        };
        using var app = new HeadlessApp(table, new Veteran { GamesFinished = gamesBefore }, wire.Install);
        app.SignInAsGuest();
        app.ReachLobby();
        var player = GameDescriptors.Find(game)!.Player(app);
        player.SitDown(seats: 3);
        wire.HoldAt(MatchHubMethods.ApplyPlayerMessage, () => app.Host.Clock.Advance(OnTheWay));

        var rings = new Rings(app);
        app.Until(
            () =>
            {
                var turn = rings.Look();
                if (turn is { IsOwn: true } ? rings.Now - turn.SeenAt >= Thinking : !rings.IsPlayersTurn)
                    player.PlayStep();
                return rings.Turns.Count(seen => seen is { AfterOwnMove: true, Off: not null }) >= TurnsAfterMoves
                    || app.AtServerTable(server => server.State.Referee.IsOver);
            },
            seconds: 900,
            "the next seat's turns after the player's moves"
        );

        var turns = string.Join('\n', rings.Turns);
        TestContext.Current.TestOutputHelper?.WriteLine(turns);
        Assert.True(
            rings.Turns.Count(seen => seen is { AfterOwnMove: true, Off: not null }) >= TurnsAfterMoves,
            $"The match ended before {TurnsAfterMoves} turns after the player's moves.\n{turns}"
        );
        Assert.Contains(rings.Turns, seen => seen is { IsOwn: true, Off: not null });
        var wrong = rings
            .Turns.Where(seen => seen.Off is var (early, late) && (late > Rounding || early < -ClockTurn.EarlyEnd))
            .ToList();
        Assert.True(
            wrong.Count == 0,
            $"The rings that missed the deadline:\n{string.Join('\n', wrong)}\nAll:\n{turns}"
        );
        Assert.Empty(app.Errors);
    }

    /// <summary>A turn in which the server waited for one seat's move, with how far its ring's end lay from the deadline.</summary>
    private sealed record Turn(int Seat, bool IsOwn, bool AfterOwnMove, ServerTurn Time, DateTime SeenAt)
    {
        /// <summary>The ring's end less the server's deadline, the earliest and the latest seen.</summary>
        public (TimeSpan Earliest, TimeSpan Latest)? Off { get; private set; }

        public void See(TimeSpan off) =>
            Off = Off is var (earliest, latest)
                ? (off < earliest ? off : earliest, off > latest ? off : latest)
                : (off, off);

        public override string ToString() =>
            $"seat {Seat}{(IsOwn ? " (the player)" : "")}{(AfterOwnMove ? " after the player's move" : "")}: "
            + $"{Time.Limit.TotalSeconds:0} s to {Time.Deadline:HH:mm:ss.fff}, ring "
            + (Off is var (early, late) ? $"{early.TotalSeconds:0.000} to {late.TotalSeconds:0.000} s off" : "unseen");
    }

    /// <summary>Follows the server's turns, and the ring that the table shows on the panel of the seat to move.</summary>
    private sealed class Rings(HeadlessApp app)
    {
        public List<Turn> Turns { get; } = [];

        public DateTime Now => app.Host.Clock.GetUtcNow().UtcDateTime;

        /// <summary>The server waits for the player's move, whether or not the table has shown it yet.</summary>
        public bool IsPlayersTurn { get; private set; }

        /// <summary>The turn that the server waits for now, once the table has every step of it; else null.</summary>
        public Turn? Look()
        {
            var server = app.AtServerTable(table =>
                table.State.Referee.Waiting is { Kind: WaitKind.Move, Seats: [var seat] }
                    ? (Seat: seat, Own: table.Seat, table.State.Turn, table.Steps)
                    : ((int Seat, int Own, ServerTurn Turn, int Steps)?)null
            );
            IsPlayersTurn = server is var (waitedFor, player, _, _) && waitedFor == player;
            if (server is not var (seat, own, time, steps))
                return null;
            if (steps != app.Resolve<MatchModel>().LatestStepIndexConsumed + 1)
                return null;

            if (Turns.LastOrDefault() is not { } turn || turn.Time != time || turn.Seat != seat)
            {
                turn = new(seat, seat == own, Turns.LastOrDefault()?.IsOwn == true && seat != own, time, Now);
                Turns.Add(turn);
            }
            if (Now - turn.SeenAt >= Settle && SeatPanels.At(app, seat)?.GameplayTimerWidget.End is { } end)
                turn.See(end - time.Deadline);
            return turn;
        }
    }
}

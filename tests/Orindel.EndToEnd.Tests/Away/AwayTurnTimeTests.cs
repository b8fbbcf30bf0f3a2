using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A player whom the server has marked away is given short turns, so that the others need not sit through whole ones;
/// the seat after theirs still has its whole turn, though the step that starts it is the move made for the player.
/// </summary>
public sealed class AwayTurnTimeTests
{
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(15);

    /// <summary>Past the first-time journey, whose turns are longer.</summary>
    private const int PastJourney = 6;

    /// <summary>The player's third match is still of their first-time journey.</summary>
    private const int Newcomer = 2;

    /// <summary>
    /// Every game at a table past the first-time journey, and Mau Mau, whose whole turn is as short as an away one
    /// there, also at a newcomer's.
    /// </summary>
    public static TheoryData<GameId, int> Tables =>
        [.. GameDescriptors.Ids.Select(game => (game, PastJourney)), (GameId.MauMau, Newcomer)];

    /// <summary>One turn as the server first had it: the seats it waits for, and how long it is.</summary>
    private sealed record Turn(
        int Number,
        IReadOnlyList<int> Seats,
        WaitKind Kind,
        bool IsAway,
        TimeSpan Limit,
        TimeSpan Full
    )
    {
        public override string ToString() =>
            $"turn {Number} of seats {string.Join(',', Seats)} ({Kind}{(IsAway ? ", away" : "")}): {Limit} of {Full}";
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void An_away_player_has_short_turns_and_the_seat_after_them_a_whole_one(GameId game, int gamesFinished)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = game, Seed = 1 },
            new Veteran { Level = 6, GamesFinished = gamesFinished }
        );
        var faults = FaultGame.For(game);
        GameDescriptors
            .Find(game)!
            .Player(app)
            .SitDown(faults.Seats[0], faults.Table(hasTwoRounds: gamesFinished >= PastJourney));
        var seat = app.AtServerTable(table => table.Seat);

        // Nobody answers the question whether the player is there, until the seat goes to a bot.
        List<Turn> turns = [];
        TurnTime? seen = null;
        app.Until(
            () =>
            {
                var (turn, isDone) = app.AtServerTable(table =>
                    (
                        table.State.Turn,
                        table.State.IsOver || table.State.Statuses[seat] == CoreGamePlayerStatus.HumanReplacedByAgent
                    )
                );
                if (isDone || app.IsOpen<CoreGameKickedOutPopupPresenter>())
                    return true;
                if (turn is null || turn == seen || turn.IsAsking)
                    return false;
                seen = turn;
                var sample = app.AtServerTable(table =>
                    table.State.Referee.Waiting is { Kind: not WaitKind.Confirmation } wait
                        ? new Turn(
                            turns.Count + 1,
                            wait.Seats,
                            wait.Kind,
                            table.State.Statuses[seat] == CoreGamePlayerStatus.HumanUnresponsive,
                            turn.Limit,
                            turn.Full
                        )
                        : null
                );
                if (sample is not null)
                    turns.Add(sample);
                return false;
            },
            seconds: 900,
            what: "the seat given to a bot"
        );

        var log = string.Join('\n', turns);
        var awayTurns = turns.Where(turn => turn.IsAway && turn.Seats.Contains(seat)).ToList();
        Assert.True(awayTurns.Count > 0, $"No turn of the player's once away:\n{log}");
        Assert.All(awayTurns, turn => Assert.True(turn.Limit == Away, $"{turn}\n{log}"));
        Assert.All(
            turns.Where(turn => !turn.Seats.Contains(seat) || !turn.IsAway),
            turn => Assert.True(turn.Limit == turn.Full, $"{turn}\n{log}")
        );

        // The step that starts it is the move made for the player, who is away by then.
        Assert.True(
            turns
                .Zip(turns.Skip(1))
                .Any(pair =>
                    pair.First.Seats.Contains(seat)
                    && pair.Second is { IsAway: true } next
                    && !next.Seats.Contains(seat)
                ),
            $"No other seat's turn after one of the player's made for them:\n{log}"
        );
    }
}

using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Server.Tests.Games.Tally.TallyGame;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>
/// A player marked away has short turns, and only they: the turn is judged by the seat that it waits for, not by the
/// seat whose move began it. Saying they are ready is no move, and keeps its own time, away or not.
/// </summary>
public sealed class TallyAwayTurnTests
{
    private static readonly DateTime start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(15);

    /// <summary>A beginner's table, so that a whole turn is longer than an away one.</summary>
    private const float Factor = 4;

    private static readonly TimeSpan Whole = (TallyReferee.Turn + TallyReferee.Bank) * Factor;

    /// <summary>Anna and ben are human, seat 2 a bot; anna moves first.</summary>
    public static TheoryData<int[], TimeSpan[]> Cases =>
        new()
        {
            { [], [Whole, Whole, Whole, Whole] },
            { [0], [Away, Whole, Whole, Away] },
            { [1], [Whole, Away, Whole, Whole] },
            { [0, 1], [Away, Away, Whole, Away] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyTheTurnsOfAwayPlayersAreShort(int[] away, TimeSpan[] turns)
    {
        var state = new MatchState(GameId.Lorvix, new TallyRules().CreateReferee, Stored());
        foreach (var seat in away)
            state.Apply(new JournalEntry.StatusChanged(start, seat, CoreGamePlayerStatus.HumanUnresponsive));

        ProceedUntilWaiting(state);
        Assert.Equal([0, 1, 2], state.Referee.Waiting!.Seats);
        Assert.Equal((TallyReferee.ReadyTime, TallyReferee.ReadyTime), (state.Turn.Limit, state.Turn.Full));
        foreach (var seat in new[] { 0, 1, 2 })
            Move(state, seat, Go);

        foreach (var (turn, limit) in turns.Index())
        {
            ProceedUntilWaiting(state);
            var seat = turn % 3;
            Assert.Equal([seat], state.Referee.Waiting!.Seats);
            Assert.Equal((seat, limit, Whole), (seat, state.Turn.Limit, state.Turn.Full));
            Move(state, seat, LowestNumber, away.Contains(seat) ? Mover.StandIn : Mover.Player);
        }
    }

    private static void ProceedUntilWaiting(MatchState state)
    {
        while (state.Referee.Waiting is null && !state.Referee.IsOver)
            state.Apply(new JournalEntry.Proceeded(start));
    }

    private static void Move(MatchState state, int seat, int action, Mover mover = Mover.Player) =>
        Assert.True(state.Apply(new JournalEntry.Moved(start, new(seat, [SimActions.Write(action)], mover))));

    private static StoredMatch Stored()
    {
        string[] players = ["anna", "ben", "bot_2"];
        var match = new Match
        {
            Id = "match",
            Created = start,
            PlayerOrder = [.. players],
            GameDefinition = new()
            {
                Ruleset = TallyRules.RuleSet,
                NumberOfPlayers = players.Length,
                NumberOfRounds = 2,
                MoveTimeoutFactor = Factor,
            },
        };
        foreach (var player in players)
        {
            if (!player.StartsWith("bot"))
                match.HumanIds.Add(player);
            match.GameStatus.PlayerStatus[player] = (int)(
                player.StartsWith("bot") ? CoreGamePlayerStatus.AgentFromBeginning : CoreGamePlayerStatus.HumanActive
            );
        }
        return new(match, Seed: 1, [1_000, 1_000, null]);
    }
}

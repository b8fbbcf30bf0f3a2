/*
 * Drives a MatchState through journal entries and checks the time limits it sets for a turn. Each
 * test builds a stored match, applies Proceeded entries until the referee waits for a seat or is
 * over, and then reads state.Turn. The two nested referees stand in for real games: one alternates
 * moves with confirmations of a result, the other asks every seat at once. Their Waiting and
 * IsOver properties steer the helper loop, so they must be up to date when Proceed or Judge
 * returns.
 */
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Tests.Matches;

public sealed class MatchStateTests
{
    private static readonly DateTime start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(2)]
    [InlineData(1)] // the last result is shown with its time, though nobody need confirm it
    public void ABeginnersLongerTurnsLeaveTheTimeToConfirmAResultAndTheTimeBankAsTheyAre(int rounds)
    {
        // The factor of 4 applies to the whole match, so any limit that ignores it below does so
        // by rule and not for want of a factor.
        var state = new MatchState(GameId.Lorvix, setup => new RoundsReferee(setup), Stored(rounds, timeFactor: 4));
        ProceedUntilWaiting(state);

        // Only the move time is stretched: 30 s * 4 + 60 s of bank = 180 s. Stretching the bank as
        // well would give 360 s.
        Assert.Equal(RoundsReferee.MoveTime * 4 + RoundsReferee.BankTime, state.Turn.Limit);

        Play(state, [1]);
        // Nothing is applied here: after the move the referee either waits for a confirmation (two
        // rounds) or is over (one round), and both end the loop at once.
        ProceedUntilWaiting(state);

        Assert.Equal(rounds > 1, state.Referee.Waiting?.Kind == WaitKind.Confirmation);
        Assert.Equal(rounds == 1, state.Referee.IsOver);
        // The 45 s stay 45 s despite the factor, also when the match is over and no seat is waited
        // for.
        Assert.Equal(RoundsReferee.ResultTime, state.Turn.Limit);

        if (rounds > 1)
        {
            // This move answers the confirmation, so its content does not matter. It leaves the
            // referee waiting for nobody, and the next Proceeded entry opens round two.
            Play(state, [0]);
            ProceedUntilWaiting(state);
            Assert.Equal(RoundsReferee.MoveTime * 4 + RoundsReferee.BankTime, state.Turn.Limit);
        }
    }

    /// <summary>Seats 0 and 1 are human, seat 2 a bot; all three are asked for a move at once.</summary>
    [Theory]
    [InlineData(new int[0], 30)]
    [InlineData(new[] { 0 }, 30)]
    [InlineData(new[] { 1 }, 30)]
    [InlineData(new[] { 0, 1 }, 15)]
    public void SeatsAskedTogetherHaveTheShortTurnOnlyIfEveryHumanAskedIsAway(int[] away, int seconds)
    {
        var state = new MatchState(
            GameId.Lorvix,
            setup => new TogetherReferee(setup),
            Stored(["anna", "ben", "bot_2"])
        );
        // The statuses are applied before the question is put, so the limit read below is the one
        // the turn starts with.
        foreach (var seat in away)
            state.Apply(new JournalEntry.StatusChanged(start, seat, CoreGamePlayerStatus.HumanUnresponsive));

        ProceedUntilWaiting(state);

        Assert.Equal([0, 1, 2], state.Referee.Waiting!.Seats);
        // The limit halves from 30 s to 15 s only when seats 0 and 1 are both away. The bot in
        // seat 2 neither prevents the short turn nor counts as a human who is present.
        Assert.Equal(TimeSpan.FromSeconds(seconds), state.Turn.Limit);
        // Full keeps the referee's 30 s even when the limit was shortened to 15 s.
        Assert.Equal(TogetherReferee.MoveTime, state.Turn.Full);
    }

    private static void ProceedUntilWaiting(MatchState state)
    {
        // The loop ends only because each referee here sets Waiting in Proceed. One that neither
        // waits nor finishes would hang the test.
        while (state.Referee.Waiting is null && !state.Referee.IsOver)
            state.Apply(new JournalEntry.Proceeded(start));
    }

    /// <summary>
    /// Moves come from seat 0, the one seat that RoundsReferee listens to. The assertion makes a
    /// refused move fail here and not in a later check.
    /// </summary>
    private static void Play(MatchState state, byte[] move) =>
        Assert.True(state.Apply(new JournalEntry.Moved(start, new(0, move, Mover.Player))));

    private static StoredMatch Stored(int rounds, float timeFactor) => Stored(["human", "bot_1"], rounds, timeFactor);

    /// <summary>
    /// A player whose id starts with "bot" is stored as an agent from the beginning and any other
    /// as an active human, so the ids chosen by a test decide who counts as human.
    /// </summary>
    private static StoredMatch Stored(string[] players, int rounds = 1, float timeFactor = 1)
    {
        var match = new Match
        {
            Id = "match",
            Created = start,
            PlayerOrder = [.. players],
            GameDefinition = new()
            {
                NumberOfPlayers = players.Length,
                NumberOfRounds = rounds,
                MoveTimeoutFactor = timeFactor,
            },
        };
        foreach (var player in players)
            match.GameStatus.PlayerStatus[player] = (int)(
                player.StartsWith("bot") ? CoreGamePlayerStatus.AgentFromBeginning : CoreGamePlayerStatus.HumanActive
            );
        return new(match, 7, [.. players.Select(_ => (long?)null)]);
    }

    /// <summary>Rounds of one move of the first seat each, whose result that seat confirms, but for the last.</summary>
    private sealed class RoundsReferee(MatchSetup setup) : IReferee
    {
        public static readonly TimeSpan MoveTime = TimeSpan.FromSeconds(30);
        public static readonly TimeSpan BankTime = TimeSpan.FromSeconds(60);
        public static readonly TimeSpan ResultTime = TimeSpan.FromSeconds(45);

        private int played;

        /// <summary>
        /// Equality is enough: played grows by one for each judged move, and after the last round
        /// Waiting is null, so Judge ignores further moves.
        /// </summary>
        public bool IsOver => played == setup.Definition.NumberOfRounds;
        public Wait? Waiting { get; private set; }

        public Announcement Proceed()
        {
            Waiting = new([0], WaitKind.Move, TimeSpan.Zero);
            // The limit of 90 s already contains the bank. Bank names the 60 s share, which lets
            // the state tell it from the 30 s that the time factor stretches.
            return Tell(MoveTime + BankTime) with { Bank = BankTime };
        }

        public Ruling Judge(Move move)
        {
            if (move.Seat != 0 || Waiting is null)
                return Ruling.Ignored;
            // A confirmation closes the round without counting as a move, so it must return before
            // played is raised.
            if (Waiting.Kind == WaitKind.Confirmation)
            {
                Waiting = null;
                return new(true, Tell(null));
            }
            played++;
            // played has to be raised first, as IsOver reads it. Of two rounds, the first move
            // gives 1 and asks for a confirmation, the second gives 2 and ends the match.
            Waiting = IsOver ? null : new([0], WaitKind.Confirmation, TimeSpan.Zero);
            return new(true, Tell(ResultTime));
        }

        public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) =>
            [
                [0],
            ];

        public Announcement? Remind(int seat) => null;

        public void Report(CoreGameStatus status) { }

        public MatchResult Result => MatchResult.Empty(setup.Seats);

        private Announcement Tell(TimeSpan? limit) =>
            new(0, [.. Enumerable.Range(0, setup.Seats).Select(_ => new SeatNews([]))]) { TimeLimit = limit };
    }

    /// <summary>One question put to every seat at once, the step about none of them.</summary>
    private sealed class TogetherReferee(MatchSetup setup) : IReferee
    {
        public static readonly TimeSpan MoveTime = TimeSpan.FromSeconds(30);

        public bool IsOver => false;
        public Wait? Waiting { get; private set; }

        public Announcement Proceed()
        {
            // Setting Waiting on the first call is what stops the helper loop, since this referee
            // is never over.
            Waiting = new([.. Enumerable.Range(0, setup.Seats)], WaitKind.Move, TimeSpan.Zero);
            return new(
                SimPlayer.Simultaneous.Value,
                [.. Enumerable.Range(0, setup.Seats).Select(_ => new SeatNews([]))]
            )
            {
                TimeLimit = MoveTime,
            };
        }

        public Ruling Judge(Move move) => Ruling.Ignored;

        public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) =>
            [
                [0],
            ];

        public Announcement? Remind(int seat) => null;

        public void Report(CoreGameStatus status) { }

        public MatchResult Result => MatchResult.Empty(setup.Seats);
    }
}

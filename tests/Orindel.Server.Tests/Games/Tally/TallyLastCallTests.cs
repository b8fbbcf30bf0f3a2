using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Server.Tests.Games.Tally.TallyGame;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>
/// A player who lets their turn run out is marked away at its last call, a second after the deadline, however late in
/// the turn their last move came: the table asks them then. The stand-in plays once it has thought, counted from when
/// the clients have shown that move, or once the turn that waits for the answer is over; an answer or a move of the
/// player's in between gives them the turn back, and a renewed turn that runs out is marked at its own last call.
/// </summary>
public sealed class TallyLastCallTests
{
    private static readonly DateTime start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>A stand-in that goes at a person's pace, as in a turn that its player's time ran out in.</summary>
    private static readonly TimeSpan Thinking = TimeSpan.FromSeconds(4);

    /// <summary>A doubling is shown in half a second; the turn's clock runs on through it.</summary>
    public static TheoryData<double, bool, double> LateSteps =>
        new()
        {
            // The double, and the stand-in's move, in seconds from the deadline; whether the turn waits for the answer.
            { -4, false, 1 },
            { -0.2, false, 4.3 },
            { 0.5, false, 5 },
            { -0.2, true, 17 },
        };

    [Theory]
    [MemberData(nameof(LateSteps))]
    public void ThePlayerIsMarkedAwayAtTheLastCallAndTheStandInPlaysOnceItHasThought(
        double doubledAt,
        bool waitsForAnswer,
        double standInAt
    )
    {
        var table = new Table(waitsForAnswer);
        var deadline = table.Turn.Deadline;

        table.Until(deadline + Seconds(doubledAt));
        table.Say(CoreGamePlayerMessageType.PlayerAction, Doubling);
        Assert.Equal(deadline, table.Turn.Deadline);
        table.Until(deadline + Seconds(20));

        Assert.Equal([(deadline + TurnTime.LastCall, CoreGamePlayerStatus.HumanUnresponsive)], table.Statuses);
        Assert.Equal([deadline + Seconds(standInAt)], table.StandIns);
    }

    /// <summary>Between the mark and the stand-in's move the player answers, or moves.</summary>
    [Theory]
    [InlineData(CoreGamePlayerMessageType.IndicateActivity)]
    [InlineData(CoreGamePlayerMessageType.PlayerAction)]
    public void ThePlayerWhoIsBackBeforeTheStandInMovesHasTheTurnBack(CoreGamePlayerMessageType back)
    {
        var table = new Table(waitsForAnswer: false);
        var deadline = table.Turn.Deadline;
        table.Until(deadline - Seconds(0.2));
        table.Say(CoreGamePlayerMessageType.PlayerAction, Doubling);
        var backAt = deadline + Seconds(2);
        table.Until(backAt);
        table.Say(back, LowestNumber);
        table.Until(deadline + Seconds(4.5));

        (DateTime, CoreGamePlayerStatus)[] marked =
        [
            (deadline + TurnTime.LastCall, CoreGamePlayerStatus.HumanUnresponsive),
            (backAt, CoreGamePlayerStatus.HumanActive),
        ];
        Assert.Equal(marked, table.Statuses);
        Assert.Empty(table.StandIns);
        if (back == CoreGamePlayerMessageType.PlayerAction)
        {
            Assert.True(table.IsBotsTurn);
            return;
        }

        // The answer renews the turn, whole; when that runs out too, it is marked at its own last call.
        var renewed = table.Turn;
        Assert.Equal(backAt + renewed.Full, renewed.Deadline);
        table.Until(renewed.NextTimeStamp + Seconds(0.5));
        Assert.Equal([.. marked, (renewed.NextTimeStamp, CoreGamePlayerStatus.HumanUnresponsive)], table.Statuses);
        Assert.Equal([renewed.NextTimeStamp], table.StandIns);
    }

    private static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// Anna and a bot at a tally whose doubling keeps the turn's clock, played on the match's own alarm. It notes
    /// when anna's status changes and when a stand-in moves for her. Anna is to play her first number when it is made.
    /// </summary>
    private sealed class Table
    {
        private readonly Alarm alarm = new();
        private readonly OneClockForTheTurn referee;
        private readonly MatchState state;
        private readonly LiveMatch match;
        private readonly Seat anna;
        private DateTime now = start;

        public Table(bool waitsForAnswer)
        {
            referee = new(waitsForAnswer);
            state = new(GameId.Lorvix, setup => referee.Wrap(new TallyRules().CreateReferee(setup)), Stored());
            match = new(state, alarm);
            anna = match.SeatOf("anna")!;
            Work(work => match.Ready(work, anna, -1));
            Say(CoreGamePlayerMessageType.PlayerAction, Go);
            while (state.Referee.Waiting is not { Kind: WaitKind.Move, Seats: [0] })
                Ring();
        }

        public TurnTime Turn => state.Turn;
        public bool IsBotsTurn => state.Referee.Waiting is { Kind: WaitKind.Move, Seats: [1] };
        public List<(DateTime, CoreGamePlayerStatus)> Statuses { get; } = [];
        public List<DateTime> StandIns { get; } = [];

        /// <summary>Lets the alarm ring whenever it is due, until the given time.</summary>
        public void Until(DateTime time)
        {
            while (alarm.At is { } due && due <= time)
                Ring();
            now = time;
        }

        public void Say(CoreGamePlayerMessageType type, int action) =>
            Work(work =>
                match.Receive(
                    work,
                    anna,
                    new()
                    {
                        MessageType = type,
                        Actions = type == CoreGamePlayerMessageType.PlayerAction ? [SimActions.Write(action)] : null,
                        PreviousStepIndex = state.Log(0).Count - 1,
                    }
                )
            );

        private void Ring()
        {
            now = alarm.At ?? throw new InvalidOperationException("Nothing is due.");
            Work(work => match.Run(work, isAlarm: true));
        }

        private void Work(Action<MatchWork> work)
        {
            var (status, standIns) = (state.Statuses[0], referee.StandIns);
            alarm.Now = now;
            work(new MatchWork(now));
            if (state.Statuses[0] != status)
                Statuses.Add((now, state.Statuses[0]));
            if (referee.StandIns != standIns)
                StandIns.Add(now);
        }
    }

    /// <summary>A doubling goes on with the turn's clock, as a step within a turn does at other tables.</summary>
    private sealed class OneClockForTheTurn(bool waitsForAnswer) : RefereeDecorator
    {
        public int StandIns { get; private set; }

        public override bool WaitsForAnswer => waitsForAnswer;

        public override Wait? Waiting => base.Waiting is { } wait ? wait with { Thinking = Thinking } : null;

        public override Ruling Judge(Move move)
        {
            var ruling = base.Judge(move);
            return
                ruling.Announcement is { } told && move.Actions is [var action] && SimActions.Read(action) == Doubling
                ? ruling with
                {
                    Announcement = told with { TimeLimit = null },
                }
                : ruling;
        }

        public override IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover)
        {
            if (mover == Mover.StandIn)
                StandIns++;
            return base.ChooseAction(seat, mover);
        }
    }

    /// <summary>An alarm that only notes when it is set to ring.</summary>
    private sealed class Alarm : ITimer
    {
        /// <summary>The time of the work that sets it.</summary>
        public DateTime Now { get; set; }

        public DateTime? At { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            At = dueTime == Timeout.InfiniteTimeSpan ? null : Now + dueTime;
            return true;
        }

        public void Dispose() { }

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }

    private static StoredMatch Stored()
    {
        string[] players = ["anna", "bot_1"];
        var match = new Match
        {
            Id = "match",
            Created = start,
            PlayerOrder = [.. players],
            GameDefinition = new()
            {
                Ruleset = TallyRules.RuleSet,
                NumberOfPlayers = 2,
                NumberOfRounds = 2,
            },
        };
        match.HumanIds.Add("anna");
        match.GameStatus.PlayerStatus["anna"] = (int)CoreGamePlayerStatus.HumanActive;
        match.GameStatus.PlayerStatus["bot_1"] = (int)CoreGamePlayerStatus.AgentFromBeginning;
        return new(match, Seed: 1, [1_000, null]);
    }
}

using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>
/// A bot thinks on its match's alarm, never on a client's call: a call that comes while a bot's move is due, its alarm
/// late on a busy host, leaves the move to the alarm, which it rings at once.
/// </summary>
public sealed class TallyAlarmTests
{
    private static readonly DateTime start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void ACallThatFindsABotsMoveDueLeavesItToTheMatchsAlarm()
    {
        var alarm = new Alarm();
        var choices = 0;
        var state = new MatchState(
            GameId.Lorvix,
            setup => new Counted(new TallyRules().CreateReferee(setup), () => choices++),
            Stored()
        );
        var match = new LiveMatch(state, alarm);
        match.Ready(new MatchWork(start), match.SeatOf("anna")!, -1);
        Assert.Contains(1, state.Referee.Waiting!.Seats); // the bot is to say it is ready, after its thinking time
        Assert.True(alarm.Due > TimeSpan.Zero);

        var late = start + TimeSpan.FromSeconds(10);
        match.Run(new MatchWork(late));
        Assert.Equal(0, choices);
        Assert.Equal(TimeSpan.Zero, alarm.Due);

        match.Run(new MatchWork(late), isAlarm: true);
        Assert.Equal(1, choices);
        Assert.DoesNotContain(1, state.Referee.Waiting?.Seats ?? []);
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
                Ruleset = "tally",
                NumberOfPlayers = 2,
                NumberOfRounds = 1,
            },
        };
        match.HumanIds.Add("anna");
        match.GameStatus.PlayerStatus["anna"] = (int)CoreGamePlayerStatus.HumanActive;
        match.GameStatus.PlayerStatus["bot_1"] = (int)CoreGamePlayerStatus.AgentFromBeginning;
        return new(match, Seed: 1, [1_000, null]);
    }

    /// <summary>Counts the bots' choices.</summary>
    private sealed class Counted(IReferee real, Action chosen) : RefereeDecorator(real)
    {
        public override IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover)
        {
            chosen();
            return base.ChooseAction(seat, mover);
        }
    }

    /// <summary>An alarm that only notes when it is set to ring.</summary>
    private sealed class Alarm : ITimer
    {
        public TimeSpan Due { get; private set; } = Timeout.InfiniteTimeSpan;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Due = dueTime;
            return true;
        }

        public void Dispose() { }

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}

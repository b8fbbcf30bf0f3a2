using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Matches;

/// <summary>All that follows from a match's journal: the game, the players' statuses and each seat's steps.</summary>
internal sealed class MatchState
{
    /// <summary>
    /// The others should not have to sit through the whole turn of a player who is away; and a player whose turn has
    /// just run out has this long to answer whether they are there before anything is played for them.
    /// </summary>
    private static readonly TimeSpan AbsentTimeLimit = TimeSpan.FromSeconds(15);

    private readonly Match record;
    private readonly CoreGamePlayerStatus[] statuses;
    private readonly List<LoggedStep>[] logs;
    private readonly long?[] givenUp;
    private DateTime? endedAt;
    private DateTime? pausedAt;

    public MatchState(GameId game, Func<MatchSetup, IReferee> createReferee, StoredMatch stored)
    {
        record = stored.Record;
        statuses = [.. record.PlayerOrder.Select(id => (CoreGamePlayerStatus)record.GameStatus.PlayerStatus[id])];
        logs = [.. statuses.Select(_ => new List<LoggedStep>())];
        givenUp = new long?[statuses.Length];
        Balances = [.. statuses.Select((_, seat) => stored.Balances.ElementAtOrDefault(seat))];
        Referee = createReferee(
            new(game, record.GameDefinition, stored.Seed, statuses, Balances)
            {
                PlayerIds = [.. PlayerIds],
                Entries = [.. PlayerIds.Select(Entry)],
                Prizes = [.. PlayerIds.Select(Prizes)],
                TicketData =
                    PlayerIds
                        .Select(id => record.PlayerTicketInfo.GetValueOrDefault(id)?.TicketData)
                        .FirstOrDefault(data => data is { Count: > 0 })
                    ?? [],
            }
        );
        Turn = new(record.Created, TimeSpan.Zero);
    }

    public string Id => record.Id;

    public CoreGameDefinition Definition => record.GameDefinition;
    public IReadOnlyList<string> PlayerIds => record.PlayerOrder;
    public IReadOnlyList<CoreGamePlayerStatus> Statuses => statuses;
    public IReferee Referee { get; }
    public IReadOnlyList<long?> Balances { get; }
    public TurnTime Turn { get; private set; }
    public bool HasStarted { get; private set; }

    /// <summary>
    /// Each seat's stake beyond its entry (its <see cref="SeatResult.AdditionalStake"/>) as it stood when its player
    /// left or lost it to a bot, which is what the seat pays whenever its ticket is settled; null for a seat not given
    /// up. What a bot wins or loses in the seat after that is nobody's.
    /// </summary>
    public IReadOnlyList<long?> StakesGivenUp => givenUp;
    public int MovesMade => record.GameStatus.MovesTotal.Values.Sum();

    /// <summary>When the clients will have shown the last move.</summary>
    public DateTime QuietAt { get; set; }

    /// <summary>The game has ended, or nobody is left to play it for.</summary>
    public bool IsOver => Referee.IsOver || !Enumerable.Range(0, statuses.Length).Any(IsHuman);

    public bool IsHuman(int seat) =>
        statuses[seat] is CoreGamePlayerStatus.HumanActive or CoreGamePlayerStatus.HumanUnresponsive;

    public IReadOnlyList<LoggedStep> Log(int seat) => logs[seat];

    /// <summary>The match record as of now. It is the same object every time.</summary>
    public Match Record(DateTime now)
    {
        record.GameDurationMs = int.CreateSaturating(((endedAt ?? now) - record.Created).TotalMilliseconds);
        record.GameStatus.GameOver = IsOver;
        Referee.Report(record.GameStatus);
        return record;
    }

    /// <returns>False if the entry left no trace, so that the journal need not keep it.</returns>
    public bool Apply(JournalEntry entry)
    {
        switch (entry)
        {
            case JournalEntry.Proceeded:
                HasStarted = true;
                Advance(Referee.Proceed(), entry.Time, byHuman: false);
                break;

            case JournalEntry.StatusChanged change:
                SetStatus(change.Time, change.Seat, change.Status);
                break;

            case JournalEntry.Left left:
                SetStatus(left.Time, left.Seat, CoreGamePlayerStatus.HumanReplacedByAgent);
                // Before the first step a bot simply takes the seat.
                if (HasStarted && !Referee.IsOver)
                    Advance(Referee.Resign(left.Seat), left.Time, byHuman: true);
                givenUp[left.Seat] = Referee.Result.Seats.ElementAtOrDefault(left.Seat)?.AdditionalStake ?? 0;
                break;

            case JournalEntry.Reminded reminded:
                if (Referee.Remind(reminded.Seat) is not { } reminder)
                    return false;
                Write(reminder with { News = ToOnly(reminded.Seat, reminder.News) }, entry.Time, byHuman: false);
                break;

            case JournalEntry.Renewed renewed:
                if (Turn.RenewedAt(renewed.Time) is var longer && longer == Turn)
                    return false;
                Turn = longer;
                if (Referee.Renew(renewed.Seat) is { } renewal)
                    Write(renewal, entry.Time, byHuman: false);
                break;

            case JournalEntry.Asked asked:
                // The turn is told again with the deadline that the seat's ring now counts down to.
                Turn = Turn.HeldFor(asked.Time, AbsentTimeLimit);
                if (Referee.Renew(asked.Seat) is { } retold)
                    Write(retold, entry.Time, byHuman: false);
                else
                    TellTurn(asked.Seat, asked.Time);
                break;

            case JournalEntry.Paused:
                pausedAt = entry.Time;
                break;

            case JournalEntry.Resumed:
                // The time that the match stood still does not count against the turn.
                Turn.Start = pausedAt is { } paused ? Turn.Start + (entry.Time - paused) : entry.Time;
                pausedAt = null;
                break;

            case JournalEntry.Moved { Move: var played }:
                var move = played with { Thought = Max(entry.Time - Turn.Start, TimeSpan.Zero) };
                var ruling = Referee.Judge(move);
                if (ruling.IsAccepted)
                {
                    Count(move);
                    Advance(ruling.Announcement, entry.Time, byHuman: move.Mover == Mover.Player);
                }
                else if (ruling.Announcement is { } refusal)
                    Write(refusal, entry.Time, byHuman: true);
                else
                    return false;
                break;
        }

        if (IsOver)
            endedAt ??= entry.Time;
        return true;
    }

    private long Entry(string playerId) =>
        record.PlayerTicketInfo.GetValueOrDefault(playerId)?.TicketPrice?.GetSummedAmount(ItemConstants.SC) ?? 0;

    private Dictionary<int, long> Prizes(string playerId) =>
        (record.PlayerTicketInfo.GetValueOrDefault(playerId)?.PotentialTicketRewards ?? [])
            .Where(place => int.TryParse(place.Key, out _))
            .ToDictionary(place => int.Parse(place.Key), place => place.Value.GetSummedAmount(ItemConstants.SC));

    private static void Increase(Dictionary<string, int> counts, string playerId) =>
        counts[playerId] = counts.GetValueOrDefault(playerId) + 1;

    private void Advance(Announcement? announcement, DateTime time, bool byHuman)
    {
        if (announcement is null)
            return;

        if (announcement.TimeLimit is { } limit)
        {
            var full = Stretched(announcement, limit);
            Turn = new(time, IsAbsentTurn() ? AbsentTimeLimit : full, full);
        }

        QuietAt = time + announcement.Pause;
        Write(announcement, time, byHuman);
    }

    /// <summary>
    /// The turn that the step starts is an away player's: the referee now waits for a move, and every human that it
    /// waits for is away. That is whom the turn is for, not the seat that the step is about, which may be the one that
    /// has just moved. A result on show keeps its own time.
    /// </summary>
    private bool IsAbsentTurn() =>
        Referee.Waiting is { Kind: WaitKind.Move or WaitKind.Formality } wait
        && wait.Seats.Where(IsHuman).ToList() is { Count: > 0 } humans
        && humans.TrueForAll(seat => statuses[seat] == CoreGamePlayerStatus.HumanUnresponsive);

    /// <summary>
    /// A beginner's longer turns are for thinking over a move; a result on show, the last one too, keeps its own time,
    /// and so does the time bank that the limit includes.
    /// </summary>
    private TimeSpan Stretched(Announcement announcement, TimeSpan limit)
    {
        var factor = Referee.Waiting?.Kind is WaitKind.Move or WaitKind.Formality ? Definition.MoveTimeoutFactor : 1;
        var bank = announcement.Bank < limit ? announcement.Bank : limit;
        return (limit - bank) * factor + bank;
    }

    private void Write(Announcement announcement, DateTime time, bool byHuman)
    {
        foreach (var (seat, news) in announcement.News.Index())
        {
            if (news is not null && IsHuman(seat))
                logs[seat].Add(new(logs[seat].Count, announcement.Seat, time, Turn, news, byHuman));
        }
    }

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static SeatNews?[] ToOnly(int seat, IReadOnlyList<SeatNews?> news) =>
        [.. news.Select((told, listener) => listener == seat ? told : null)];

    private void SetStatus(DateTime time, int seat, CoreGamePlayerStatus status)
    {
        statuses[seat] = status;
        record.GameStatus.PlayerStatus[PlayerIds[seat]] = (int)status;
        if (status == CoreGamePlayerStatus.HumanUnresponsive)
        {
            Increase(record.GameStatus.PlayerUnresponsiveCount, PlayerIds[seat]);

            // The turn that ran out waits for the answer to the question before it is played for the player.
            if (
                Referee is { WaitsForAnswer: true, Waiting: { Kind: WaitKind.Move or WaitKind.Formality } wait }
                && wait.Seats.Contains(seat)
            )
                Turn = Turn.HeldFor(time, AbsentTimeLimit);
        }

        // A client learns of its status only with a step.
        TellTurn(seat, time);
    }

    /// <summary>A step with no news, which brings the seat its status and the turn's time.</summary>
    private void TellTurn(int seat, DateTime time) =>
        logs[seat].Add(new(logs[seat].Count, seat, time, Turn, News: null, ByHuman: false));

    private void Count(Move move)
    {
        Increase(record.GameStatus.MovesTotal, PlayerIds[move.Seat]);
        if (move.Mover != Mover.StandIn)
            return;

        var status = record.GameStatus;
        Increase(
            statuses[move.Seat] == CoreGamePlayerStatus.HumanActive
                ? status.AgentMovesActiveTotal
                : status.AgentMovesUnresponsiveTotal,
            PlayerIds[move.Seat]
        );
    }
}

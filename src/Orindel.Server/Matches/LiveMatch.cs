using Orindel.Server.Hubs;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Matches;

/// <summary>
/// A match in memory: its connections and its pace. It stands still until a client is ready. Every call is made under
/// its <see cref="Gate"/>, which no other match waits for.
/// </summary>
internal sealed class LiveMatch(MatchState state, ITimer alarm) : IDisposable
{
    private const int MissedTurnsAllowed = 2;

    /// <summary>Far more than any turn needs. It keeps a rogue client from filling the journal.</summary>
    private const int MaxMessagesPerTurn = 200;
    private const int MaxActionBytes = 4096;
    private const int MaxActionsPerMove = 16;

    /// <summary>Shorter than the time that a ready client waits for its first step.</summary>
    private static readonly TimeSpan WaitForLatecomers = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CatchUpTime = TimeSpan.FromSeconds(2);

    private readonly Seat[] seats = [.. state.PlayerIds.Select((_, index) => new Seat(index))];
    private bool isRunning;

    public MatchState State => state;

    /// <summary>Taken before the database's, never while holding it: a transaction asks for it without waiting.</summary>
    public Lock Gate { get; } = new();

    /// <summary>The match is no longer kept: whoever waited for its gate leaves it alone.</summary>
    public bool IsClosed { get; private set; }

    public Seat? SeatOf(string playerId) => seats.FirstOrDefault(seat => state.PlayerIds[seat.Index] == playerId);

    public Seat? SeatOf(ClientChannel channel) => seats.FirstOrDefault(seat => seat.Channel == channel);

    /// <summary>A player's newest connection takes the seat over.</summary>
    public void Connect(MatchWork work, Seat seat, ClientChannel channel)
    {
        (seat.Channel, seat.NextStep) = (channel, null);

        // A record that is over would make the client abort; this way it still gets the steps to the end.
        var record = state.Record(work.Now);
        record.GameStatus.GameOver = false;
        work.Push(channel, MatchHubMethods.ReceiveMatch, record);
    }

    public void Disconnect(Seat seat) => (seat.Channel, seat.NextStep) = (null, null);

    /// <summary>Whether a human other than the given player is at the table with a connection.</summary>
    public bool HasOthersAtTable(string playerId) =>
        seats.Any(seat =>
            seat.Channel is not null && state.IsHuman(seat.Index) && state.PlayerIds[seat.Index] != playerId
        );

    public void Ready(MatchWork work, Seat seat, int lastStepIndex)
    {
        var isRejoin = lastStepIndex < 0 && state.Log(seat.Index).Count > 0;
        seat.NextStep = null;
        if (!isRunning)
        {
            isRunning = true;
            state.QuietAt = work.Now + (state.HasStarted ? CatchUpTime : WaitForLatecomers);
            if (state.HasStarted)
                Record(work, new JournalEntry.Resumed(work.Now));
            else
                state.Turn.Start = work.Now;
        }

        // Taking the seat up again is not the answer to whether the player is still there: a seat that the server has
        // away stays so, its status goes out with the steps resent, and the table asks again at once. In a turn of
        // theirs, short and perhaps nearly over, the turn waits for the answer, which then gives them the whole turn.
        if (isRejoin && IsAwayInTurn(seat))
        {
            var isMissed = seat.LastMissedTurn == state.Turn;
            Record(work, new JournalEntry.Asked(work.Now, seat.Index));
            if (isMissed)
                seat.LastMissedTurn = state.Turn;
        }

        var log = state.Log(seat.Index);
        seat.NextStep = Math.Clamp(lastStepIndex, -1, log.Count - 1) + 1;
        if (isRejoin)
            seat.CatchUpBefore = state.Referee.IsPending(seat.Index) ? LastNews(seat)?.Index ?? log.Count : log.Count;

        // A connection that breaks in the middle of catching up goes on with it: the client has shown none of the
        // steps that are left, not even the moves that its player made before the app was restarted.
        Send(work, seat, instantBefore: seat.CatchUpBefore);
        if (!isRejoin && lastStepIndex >= 0 && IsWaitedFor(seat) && !HasMissedNews(seat, lastStepIndex) && Admit(seat))
        {
            // The client may show a move that was lost with its connection. Being told its turn again puts it right.
            Record(work, new JournalEntry.Reminded(work.Now, seat.Index));
        }

        if (!state.HasStarted && seats.All(other => other.NextStep is not null || !state.IsHuman(other.Index)))
            state.QuietAt = work.Now;
        Run(work);
    }

    public void Receive(MatchWork work, Seat seat, CoreGamePlayerMessage message)
    {
        switch (message)
        {
            case { MessageType: CoreGamePlayerMessageType.IndicateLeft }:
                Leave(work, seat);
                break;

            case { MessageType: CoreGamePlayerMessageType.IndicateActivity }:
                ComeBack(work, seat);
                break;

            case { MessageType: CoreGamePlayerMessageType.PlayerAction } when seat.NextStep is not null && Admit(seat):
                var isBackInTurn = IsAwayInTurn(seat);
                NoteActivity(work, seat);
                Record(
                    work,
                    new JournalEntry.Moved(
                        work.Now,
                        new(
                            seat.Index,
                            ActionsOf(message),
                            Mover.Player,
                            HasMissedNews(seat, message.PreviousStepIndex)
                        )
                    )
                );

                // A move is a sign of life as much as the notice is: a turn of several moves that began while the
                // player was away is theirs from then on, whole, after the move as it stands.
                if (isBackInTurn && IsWaitedFor(seat))
                    Renew(work, seat);
                break;
        }

        Run(work);
    }

    /// <summary>What follows from it, such as a bot's move at the seat, is left to the next <see cref="Run"/>.</summary>
    public void Leave(MatchWork work, Seat seat)
    {
        if (!state.IsOver && state.IsHuman(seat.Index))
            Record(work, new JournalEntry.Left(work.Now, seat.Index));
    }

    public void Chat(MatchWork work, Seat speaker, string context, string key)
    {
        var message = new CoreGameChatMessage
        {
            PlayerId = state.PlayerIds[speaker.Index],
            Context = context,
            Key = key,
            TimeStamp = work.Now,
        };
        foreach (var listener in seats.Where(seat => seat != speaker))
            if (listener.Channel is { } channel)
                work.Push(channel, MatchHubMethods.ReceiveChatMessage, message);
    }

    /// <summary>
    /// Does all that is due, and sets the alarm for what comes next. A bot or a stand-in chooses only on the match's
    /// alarm (<paramref name="isAlarm"/>), never on a client's call, which its thinking would hold up: a move of theirs
    /// that is due then rings the alarm at once.
    /// </summary>
    public void Run(MatchWork work, bool isAlarm = false)
    {
        foreach (var seat in seats)
            Send(work, seat);

        var next = NextTask();
        for (; next?.Due <= work.Now; next = NextTask())
        {
            if (next.Value.Seat is not { } seat)
                Record(work, new JournalEntry.Proceeded(work.Now));
            else if (isAlarm)
                MoveFor(work, seat);
            else
                break;
        }

        var wait = next?.Due - work.Now;
        alarm.Change(
            wait is { } due ? (due > TimeSpan.Zero ? due : TimeSpan.Zero) : Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
    }

    /// <summary>The server is stopping: the turn's clock stands still until a client is ready again.</summary>
    public void Pause(MatchWork work)
    {
        if (isRunning && state.HasStarted && !state.IsOver)
            Record(work, new JournalEntry.Paused(work.Now));
        isRunning = false;
    }

    public void Abort()
    {
        foreach (var seat in seats)
            seat.Channel?.Push(MatchHubMethods.AbortMatch, state.Id);
    }

    public void Dispose()
    {
        IsClosed = true;
        alarm.Dispose();
    }

    private (DateTime Due, Seat? Seat)? NextTask()
    {
        if (!isRunning || state.IsOver)
            return null;

        return state.Referee.Waiting is { } wait
            ? wait.Seats.Select(seat => (Due: DueFor(seat, wait), seats[seat])).MinBy(task => task.Due)
            : (state.QuietAt, null);
    }

    /// <summary>
    /// A human whose turn runs out is marked at its last call, whenever the step before it came; what is played for
    /// them waits for the stand-in's thinking too, which counts from when the clients have shown that step.
    /// </summary>
    private DateTime DueFor(int seat, Wait wait)
    {
        var thoughtThrough = state.QuietAt + wait.Thinking;
        var timeUp = state.Turn.NextTimeStamp;
        return state.Statuses[seat] switch
        {
            CoreGamePlayerStatus.HumanUnresponsive when wait.Kind == WaitKind.Formality && !state.Turn.IsAsking =>
                state.QuietAt,
            _ when state.IsHuman(seat) && (timeUp > thoughtThrough || IsToBeMarked(seats[seat], wait)) => timeUp,
            _ => thoughtThrough,
        };
    }

    /// <summary>The seat's turn is one that running out would count as missed, and it has not been yet.</summary>
    private bool IsToBeMarked(Seat seat, Wait wait) =>
        wait.Kind != WaitKind.Confirmation && seat.LastMissedTurn != state.Turn;

    /// <summary>
    /// Marks a human whose turn has run out, and leaves the move to the next task: the stand-in thinks first, and the
    /// player may answer meanwhile, or the turn may wait for the answer. Otherwise plays for the seat.
    /// </summary>
    private void MoveFor(MatchWork work, Seat seat)
    {
        if (state.IsHuman(seat.Index) && work.Now > state.Turn.Deadline && IsToBeMarked(seat, state.Referee.Waiting!))
        {
            var isGone = ++seat.TurnsMissedInARow > MissedTurnsAllowed * state.Definition.UnresponsiveMovesFactor;
            // A seat handed to the bot is given up as by a player who leaves, so that a referee that ends the match
            // when a player leaves ends it here too.
            if (isGone)
                Leave(work, seat);
            else
                SetStatus(work, seat, CoreGamePlayerStatus.HumanUnresponsive);
            seat.LastMissedTurn = state.Turn;
            return;
        }

        var mover = state.IsHuman(seat.Index) ? Mover.StandIn : Mover.Bot;
        var movesBefore = state.MovesMade;
        Record(
            work,
            new JournalEntry.Moved(work.Now, new(seat.Index, state.Referee.ChooseAction(seat.Index, mover), mover))
        );
        if (state.MovesMade == movesBefore)
            throw new InvalidOperationException($"The referee refused its own move for seat {seat.Index}.");
    }

    /// <summary>
    /// The player says they are back. A turn that began while they were away is a short one, and may be nearly over:
    /// having come back, they get time enough to move. If it runs out all the same, it is missed as any other turn of a
    /// player who is there: they are marked away and asked again, and it counts as the first miss since the answer. A
    /// result on show was never cut short for them, and keeps its own time: told again, the table would take it for a
    /// new one.
    /// </summary>
    private void ComeBack(MatchWork work, Seat seat)
    {
        var isBackInTurn = IsAwayInTurn(seat) && state.Referee.Waiting?.Kind != WaitKind.Confirmation;
        NoteActivity(work, seat);
        if (isBackInTurn)
            Renew(work, seat);
    }

    private void Renew(MatchWork work, Seat seat)
    {
        Record(work, new JournalEntry.Renewed(work.Now, seat.Index));
        seat.LastMissedTurn = null;
    }

    private bool IsAwayInTurn(Seat seat) =>
        IsWaitedFor(seat) && state.Statuses[seat.Index] == CoreGamePlayerStatus.HumanUnresponsive;

    private void NoteActivity(MatchWork work, Seat seat)
    {
        seat.TurnsMissedInARow = 0;
        SetStatus(work, seat, CoreGamePlayerStatus.HumanActive);
    }

    private void SetStatus(MatchWork work, Seat seat, CoreGamePlayerStatus status)
    {
        if (!state.IsOver && state.IsHuman(seat.Index) && state.Statuses[seat.Index] != status)
            Record(work, new JournalEntry.StatusChanged(work.Now, seat.Index, status));
    }

    private bool Admit(Seat seat)
    {
        if (seat.CountedTurn != state.Turn)
            (seat.CountedTurn, seat.MessagesThisTurn) = (state.Turn, 0);
        return !state.IsOver && state.IsHuman(seat.Index) && ++seat.MessagesThisTurn <= MaxMessagesPerTurn;
    }

    private bool IsWaitedFor(Seat seat) => state.Referee.Waiting?.Seats.Contains(seat.Index) == true;

    private LoggedStep? LastNews(Seat seat) => state.Log(seat.Index).LastOrDefault(step => step.News is not null);

    private bool HasMissedNews(Seat seat, int lastStepIndex) => lastStepIndex < LastNews(seat)?.Index;

    /// <summary>A message with more actions than any move needs, or an action too long for any, is no move at all.</summary>
    private static IReadOnlyList<byte[]> ActionsOf(CoreGamePlayerMessage message) =>
        message.Actions is { Count: <= MaxActionsPerMove } actions
        && actions.TrueForAll(action => action is { Length: <= MaxActionBytes })
            ? actions
            : [];

    private void Record(MatchWork work, JournalEntry entry)
    {
        if (!state.Apply(entry))
            return;

        work.Journal(entry);
        foreach (var seat in seats)
            Send(work, seat);
    }

    private void Send(MatchWork work, Seat seat, int instantBefore = 0)
    {
        var log = state.Log(seat.Index);
        for (; seat is { Channel: { } channel, NextStep: { } index } && index < log.Count; seat.NextStep++)
            work.Push(
                channel,
                MatchHubMethods.ReceiveAgentStep,
                state.Record(work.Now),
                log[index].For(seat.Index, index < instantBefore)
            );
    }
}

using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.TestAutomation.Driving;
using ServerTurn = Orindel.Server.Matches.Refereeing.TurnTime;

namespace Orindel.EndToEnd.Tests.Clock;

/// <summary>What the person at the seat does next, beyond playing their turns late.</summary>
internal enum Act
{
    /// <summary>One more turn played late.</summary>
    Pace,

    /// <summary>Lets the next turn run out, until the server has the seat away.</summary>
    Miss,

    /// <summary>In a short turn of the seat away, answers when the ring shows a few seconds left, and moves at once.</summary>
    AnswerLateInShortTurn,

    /// <summary>Answers the question as soon as it is the seat's turn.</summary>
    AnswerInOwnTurn,

    /// <summary>Answers the question in another seat's turn.</summary>
    AnswerInOthersTurn,

    /// <summary>
    /// Answers the question as soon as it is the seat's turn, and then lets the turn that the answer renewed run out:
    /// the server has the seat away again, and the question and the sleeping mark come back.
    /// </summary>
    AnswerInOwnTurnAndMissIt,

    /// <summary>Kills the app in the seat's turn, starts it again and takes the seat up.</summary>
    RejoinInOwnTurn,

    /// <summary>Kills the app in another seat's turn, starts it again and takes the seat up.</summary>
    RejoinInOthersTurn,

    /// <summary>Kills the app while the question is on show, starts it again, takes the seat up and answers.</summary>
    RejoinWhileAway,
}

/// <summary>
/// A person at the seat: they move once their own ring shows between two and four seconds left, never sooner, and
/// otherwise do what the script says. Each turn in which the server waits for their move is noted, with the ring's end
/// beside the server's deadline; and while the server has the seat away, the question whether they are still there
/// must stay on screen until they answer it. In a turn of several moves they begin in time for the last to come that
/// late: in time for the moves that their player expects, looking the table over again after each, or, where it cannot
/// tell, for the longest turn yet.
/// </summary>
internal sealed class PacedSeat(
    HeadlessApp app,
    SeatPlayer player,
    int seed,
    TimeSpan rest,
    string usualKind,
    TimeSpan longestMatch
)
{
    /// <summary>Time for the table to take a step in before its ring counts.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.5);

    /// <summary>A turn whose moves take longer than this holds several.</summary>
    private static readonly TimeSpan LongRest = TimeSpan.FromSeconds(2);

    /// <summary>What a move takes at first, for a player who tells its moves: the answer, and the cards coming to rest.</summary>
    private static readonly TimeSpan FirstMoveTime = TimeSpan.FromSeconds(1.2);

    /// <summary>Long enough that a rejoin lands well inside the turn.</summary>
    private static readonly TimeSpan LeftForRejoin = TimeSpan.FromSeconds(6);

    private readonly Random dice = new(seed);
    private readonly Queue<Act> script = [];
    private readonly List<string> faults = [];
    private ClockTurn? turn;
    private ServerTurn? turnTime;
    private DateTime turnSeenAt;
    private DateTime? lastLook;
    private TimeSpan target;
    private DateTime? movedAt;
    private TimeSpan moveTime = FirstMoveTime;
    private bool toldMoves;

    /// <summary>When the seat last went on after looking the table over, and the moves made by then.</summary>
    private (DateTime At, int Moves)? stretch;
    private string? nextKind;
    private (string? Then, bool Dequeue)? rejoin;
    private bool movesAtOnce;

    // The seat's spell away: whether the player has answered, whether the question showed, since when it is missing.
    private bool isAway;
    private bool hasAnswered;
    private bool hasSeenQuestion;
    private bool hasRejoinedAway;
    private DateTime? questionMissingSince;
    private string awayContext = "";

    /// <summary>The turn as last seen with the seat there at the server; null after a rejoin, until it is seen again.</summary>
    private ServerTurn? turnWhileThere;

    // The answer that renews the seat's turn, the record of the turn it renewed, and since when the mark is missing.
    private bool hasRenewed;
    private ClockTurn? renewed;
    private DateTime? markMissingSince;

    public List<ClockTurn> Turns { get; } = [];

    /// <summary>What went wrong beyond the turns: a question that closed by itself or never came, a seat lost.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The acts left undone when the match ended.</summary>
    public IReadOnlyCollection<Act> Undone => script;

    /// <summary>
    /// Plays the match to its end at a person's pace, doing the acts in turn, and leaves its result. The acts that a
    /// match ended before are done in the next.
    /// </summary>
    public void Play(params Act[] acts)
    {
        // A spell away ends with its match: an answer left for the next one needs a turn there let run out first.
        var left = script.ToArray();
        script.Clear();
        if (
            left
            is [
                Act.AnswerLateInShortTurn
                or Act.AnswerInOwnTurn
                or Act.AnswerInOthersTurn
                or Act.AnswerInOwnTurnAndMissIt
                or Act.RejoinWhileAway,
                ..,
            ]
        )
            script.Enqueue(Act.Miss);
        foreach (var act in left.Concat(acts))
            script.Enqueue(act);
        (lastLook, isAway, hasAnswered, hasSeenQuestion, hasRejoinedAway) = (null, false, false, false, false);
        (hasRenewed, renewed, markMissingSince, turnWhileThere) = (false, null, null, null);
        // The app is started again between the waits, as each of them steps the app that it began with.
        while (true)
        {
            app.Until(Frame, seconds: longestMatch.TotalSeconds, what: "the end of the match at a person's pace");
            if (rejoin is not var (then, dequeue))
                break;
            rejoin = null;
            Rejoin(then, dequeue);
        }
        EndTurn(Look());
        if (faults.Count > 0)
            return;
        app.Until(
            () =>
            {
                if (app.IsOpen(nameof(UiCatalog.MatchEndPopup)))
                    return true;
                player.PlayStep();
                return false;
            },
            seconds: 600,
            "the match's end"
        );
        player.LeaveResult();
    }

    private bool Frame()
    {
        if (app.IsOpen<CoreGameKickedOutPopupPresenter>())
            return Fault("the seat was lost");
        if (Look() is not { } look)
        {
            Trace(null);
            return false;
        }
        Trace(look);
        if (look.Status == CoreGamePlayerStatus.HumanReplacedByAgent)
            return Fault($"the seat was handed to a bot, in {turn?.Kind ?? "another seat's turn"}");
        if (look.IsOver)
            return true;

        var now = Now;
        TrackTurn(look, now);
        WatchQuestion(look, now);
        if (faults.Count > 0)
            return true;

        var isOwnMove = look.IsTurn && look.IsCaughtUp;
        var ringLeft =
            isOwnMove && !look.Turn.IsAsking && movedAt is null && now - turnSeenAt >= Settle
                ? RingLeft(look, now, turn!)
                : null;
        lastLook = now;
        switch (script.TryPeek(out var act) ? act : Act.Pace)
        {
            case Act.Miss when look.Status == CoreGamePlayerStatus.HumanUnresponsive:
                script.Dequeue();
                break;
            case Act.Miss when turn is { IsPaced: true, IsOver: false }:
                // The turn that is let run out is the next one.
                Pace(look, now, ringLeft);
                break;
            case Act.Miss:
                if (!isOwnMove)
                    PlayUnlessAway(look);
                break;

            case Act.AnswerLateInShortTurn:
                if (isOwnMove && !look.Turn.IsAsking && now - turnSeenAt >= Settle && IsLate(ringLeft, look, now))
                    Answer(then: "a short turn of the seat away, answered late", atOnce: true);
                break;
            case Act.AnswerInOwnTurn:
                if (isOwnMove)
                    Answer(then: "the first after the answer in the seat's own turn");
                break;
            case Act.AnswerInOthersTurn:
                if (look is { IsOpponentsTurn: true, IsCaughtUp: true })
                    Answer(then: "the first after the answer in another seat's turn");
                break;

            case Act.AnswerInOwnTurnAndMissIt when !hasRenewed:
                hasRenewed = isOwnMove && Answer(then: null, dequeue: false);
                break;
            // A renewed turn that runs out is missed as any other.
            case Act.AnswerInOwnTurnAndMissIt
                when renewed is not null && look.Status != CoreGamePlayerStatus.HumanActive:
                if (IsAskedAgain(look, now))
                {
                    script.Dequeue();
                    (hasRenewed, renewed, markMissingSince) = (false, null, null);
                }
                break;
            case Act.AnswerInOwnTurnAndMissIt when renewed is { IsOver: true }:
                return Fault(
                    "the turn renewed by the answer ran out with the seat there at the server, and no question"
                );
            case Act.AnswerInOwnTurnAndMissIt:
                break;

            case Act.RejoinInOwnTurn when isOwnMove && look.Turn.Deadline - now > LeftForRejoin && !isAway:
                return LeaveForRejoin(look, then: "the first after a rejoin into the seat's own turn");
            case Act.RejoinInOthersTurn when look is { IsOpponentsTurn: true, IsCaughtUp: true } && !isAway:
                return LeaveForRejoin(look, then: "the first after a rejoin into another seat's turn");
            // Taking the seat up is coming back, unless the server still has the seat away: then it asks again.
            case Act.RejoinWhileAway when hasRejoinedAway && look.Status == CoreGamePlayerStatus.HumanActive:
                script.Dequeue();
                (hasRejoinedAway, nextKind) = (false, "the first after a rejoin while away");
                break;
            case Act.RejoinWhileAway when hasRejoinedAway:
                if (look.IsCaughtUp)
                    Answer(then: "the first after a rejoin while away, and the answer");
                break;
            case Act.RejoinWhileAway when isAway && hasSeenQuestion:
                (hasRejoinedAway, awayContext) = (true, "after the rejoin");
                return LeaveForRejoin(look, then: null, dequeue: false);
            case Act.RejoinWhileAway:
                break;

            // A question that the script did not ask for, as after a turn of many moves that ran out, is answered at once.
            case Act.Pace when isAway && !hasAnswered:
                Answer(then: "the first after an answer to a question not asked for", dequeue: false);
                break;

            default:
                Pace(look, now, ringLeft);
                break;
        }
        return false;
    }

    /// <summary>Moves in the seat's turn once the ring shows a few seconds left; plays anything else at once.</summary>
    private void Pace(Seen look, DateTime now, TimeSpan? ringLeft)
    {
        if (!look.IsTurn || !look.IsCaughtUp || turn is not { IsPaced: true } paced)
        {
            PlayUnlessAway(look);
            return;
        }

        // Even one who moves at once has seen the ring first.
        if (movedAt is null)
        {
            if (now - turnSeenAt < Settle)
                return;
            if (!movesAtOnce && (ringLeft ?? look.Turn.Deadline - now) > target + HeadStart())
                return;
            (paced.LeftAtMove, toldMoves) = (ringLeft, player.MovesAhead is not null);
        }
        // A player who tells their moves goes on once the ring shows no more left than the rest of them need.
        else if (toldMoves && !movesAtOnce && (ShownLeft() ?? look.Turn.Deadline - now) > target + HeadStart())
        {
            stretch = null;
            return;
        }
        movedAt ??= now;
        stretch ??= (now, look.Moves);
        player.PlayMove();
    }

    private void PlayUnlessAway(Seen look)
    {
        // The seat player answers the question first, which the script leaves to its own acts.
        if (look.Status != CoreGamePlayerStatus.HumanUnresponsive || hasAnswered)
            player.PlayStep();
    }

    private bool IsLate(TimeSpan? ringLeft, Seen look, DateTime now) =>
        (ringLeft ?? look.Turn.Deadline - now) <= target;

    /// <summary>The latest end among the rings that run on screen, as the time left to it.</summary>
    private TimeSpan? ShownLeft() =>
        app.Stage.Scenes.FindAll<GameplayTimerWidget>().Select(ring => ring.ShownLeft).Max();

    /// <summary>What the ring shows to be left, noting how far its end lies from the server's deadline.</summary>
    private TimeSpan? RingLeft(Seen look, DateTime now, ClockTurn seen)
    {
        var shown = ShownLeft();
        if (shown is { } left)
            seen.SeeRing(now + left - look.Turn.Deadline);
        else if (lastLook is { } before && look.Turn.Deadline - now > Settle)
            seen.WithoutRing += now - before;
        return shown;
    }

    private bool Answer(string? then, bool atOnce = false, bool dequeue = true)
    {
        if (!app.AnswerInactivity())
            return false;
        if (dequeue)
            script.Dequeue();
        (hasAnswered, hasRejoinedAway) = (true, false);
        (nextKind, movesAtOnce) = (then, atOnce);
        return true;
    }

    /// <summary>Whether the question and the sleeping mark are on show; a fault if they are missing for long.</summary>
    private bool IsAskedAgain(Seen look, DateTime now)
    {
        var isShownAway = SeatPanels
            .Of(app)
            .Any(view => view.Animator.GetBool("IsLocalPlayer") && view.Animator.GetBool("IsAway"));
        if (app.IsAskedForActivity && isShownAway)
            return true;
        if (look.IsCaughtUp && now - (markMissingSince ??= now) > ClockTurn.Tolerance)
            Fault(
                $"the renewed turn ran out, the seat away at the server, and {(isShownAway ? "no question" : "no sleeping mark")}"
            );
        return false;
    }

    /// <summary>Ends the wait, so that the app is killed and started again.</summary>
    private bool LeaveForRejoin(Seen look, string? then, bool dequeue = true)
    {
        EndTurn(look);
        if (turn is { MovesAfter: var after, MovesBefore: var before } && after == before)
            turn.IsPaced = false;
        (turn, turnTime, rejoin) = (null, null, (then, dequeue));
        return true;
    }

    private void Rejoin(string? then, bool dequeue)
    {
        if (dequeue)
            script.Dequeue();

        app.Restart(kill: true);
        var question = app.Find<ConfirmPopupPresenter>(open => app.CanClick(open.ConfirmButton));
        Assert.Equal(app.Resolve<L10N>().GetText("RejoinGamePopup.Header"), question.UiData.HeaderText);
        app.Click(question.ConfirmButton);
        app.Until(
            () => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && Look() is { IsCaughtUp: true },
            what: "the table back"
        );
        nextKind = then;
        lastLook = null;
        (hasSeenQuestion, questionMissingSince, turnWhileThere) = (false, null, null);
    }

    /// <summary>Begins a record for each turn in which the server waits for the seat's move, and ends it after.</summary>
    private void TrackTurn(Seen look, DateTime now)
    {
        if (look.IsTurn && ReferenceEquals(look.Turn, turnTime))
            return;

        EndTurn(look);
        if (!look.IsTurn)
            return;

        var isMissed = script.TryPeek(out var act) && act == Act.Miss;
        var isRenewed =
            act == Act.AnswerInOwnTurnAndMissIt
            && hasRenewed
            && renewed is null
            && look.Status == CoreGamePlayerStatus.HumanActive;
        var (kind, isPaced) = look switch
        {
            _ when isMissed => ("a turn let run out", false),
            _ when isRenewed => ("a turn renewed by the answer, let run out", false),
            { Status: CoreGamePlayerStatus.HumanUnresponsive, Turn.IsAsking: true } => ("held for the answer", false),
            { Status: CoreGamePlayerStatus.HumanUnresponsive } => ("a short turn of the seat away", false),
            _ => (nextKind ?? usualKind, true),
        };
        if (isPaced)
        {
            nextKind = null;
            if (act == Act.Pace && script.Count > 0)
                script.Dequeue();
        }
        else
            movesAtOnce = false;
        turn = new(kind, isPaced, look.Turn.Deadline, look.Moves, look.StandIns);
        Turns.Add(turn);
        if (isRenewed)
            renewed = turn;
        (turnTime, turnSeenAt, movedAt, stretch) = (look.Turn, now, null, null);
        target = TimeSpan.FromSeconds(2 + 2 * dice.NextDouble());
    }

    private void EndTurn(Seen? look)
    {
        if (turn is not { IsOver: false } open || look is null)
            return;

        open.End(Now, look.Moves, look.StandIns);
        if (open.IsPaced && stretch is var (from, movesBefore) && !movesAtOnce)
            Learn(Now - from, look.Moves - movesBefore);
        if (open.IsPaced)
            movesAtOnce = false;
        turnTime = null;
    }

    /// <summary>
    /// How long before its last move the seat begins: a move's time for each that the player expects and one more for
    /// looking the hand over, or the longest turn yet.
    /// </summary>
    private TimeSpan HeadStart() => player.MovesAhead is { } moves ? moveTime * (moves + 1) : rest;

    /// <summary>Moves and turns may take longer than any before them: such a player starts in good time.</summary>
    private void Learn(TimeSpan taken, int moves)
    {
        if (toldMoves && taken / (moves + 1) is var each && each > moveTime)
            moveTime = each;
        else if (!toldMoves && taken > rest)
            rest = taken > LongRest ? taken * 1.5 : taken;
    }

    /// <summary>
    /// The server marks the seat away at the last call of the turn that ran out, however late its last move came; while
    /// it has the seat away and the player has not answered, the question is on show.
    /// </summary>
    private void WatchQuestion(Seen look, DateTime now)
    {
        if (look.Status != CoreGamePlayerStatus.HumanUnresponsive)
        {
            (isAway, hasAnswered, hasSeenQuestion, questionMissingSince) = (false, false, false, null);
            (awayContext, turnWhileThere) = ("", look.Turn);
            return;
        }

        if (turnWhileThere is { } ranOut && now - ranOut.NextTimeStamp is var late && late > ClockTurn.Tolerance)
            Fault(
                $"the server marked the seat away {late.TotalSeconds:0.0} s after the last call of the turn that ran out"
            );
        (isAway, turnWhileThere) = (true, null);
        if (app.IsAskedForActivity)
        {
            (hasSeenQuestion, questionMissingSince) = (true, null);
            return;
        }
        if (hasAnswered || !look.IsCaughtUp)
            return;

        questionMissingSince ??= now;
        if (now - questionMissingSince <= ClockTurn.Tolerance)
            return;

        var whose = look.Wait is not null ? $"the seat's own ({look.Wait})" : "another seat's";
        Fault(
            hasSeenQuestion
                ? $"the question closed by itself in {whose} turn {awayContext}, the seat away at the server"
                : $"no question {awayContext} in {whose} turn, the seat away at the server"
        );
    }

    private string? traced;

    /// <summary>With <c>ORINDEL_CLOCK_TRACE</c> set, writes what the seat sees whenever it changes.</summary>
    private void Trace(Seen? look)
    {
        if (Environment.GetEnvironmentVariable("ORINDEL_CLOCK_TRACE") is null)
            return;

        var what = look is null
            ? "no match at the server"
            : $"{(script.TryPeek(out var act) ? act : Act.Pace)} {look with { Turn = null! }}, "
                + $"{(look.Turn.Deadline - Now).TotalSeconds:0} s to the deadline, ring {ShownLeft()?.TotalSeconds:0} s, "
                + $"head start {HeadStart().TotalSeconds:0.0} s, "
                + $"away {isAway}, asked {app.IsAskedForActivity}";
        if (what != traced)
            Console.WriteLine($"{Now:HH:mm:ss.f} {what}");
        traced = what;
    }

    private bool Fault(string what)
    {
        faults.Add(what);
        return true;
    }

    private DateTime Now => app.Host.Clock.GetUtcNow().UtcDateTime;

    private Seen? Look() =>
        app.AtServerTable(table => new Seen(
            table.WaitsForPlayer,
            table.IsOpponentsTurn,
            table.State.Turn,
            table.State.Statuses[table.Seat],
            table.Moves,
            table.StandInMoves,
            table.Steps,
            table.State.Referee.IsOver
        ))
            is { } look
            ? look with
            {
                IsCaughtUp = look.Steps == app.Resolve<MatchModel>().LatestStepIndexConsumed + 1,
            }
            : null;

    private sealed record Seen(
        WaitKind? Wait,
        bool IsOpponentsTurn,
        ServerTurn Turn,
        CoreGamePlayerStatus Status,
        int Moves,
        int StandIns,
        int Steps,
        bool IsOver
    )
    {
        public bool IsCaughtUp { get; init; }

        /// <summary>The seat's turn, its draw included, which a player makes as any other move.</summary>
        public bool IsTurn => Wait is WaitKind.Move or WaitKind.Formality;
    }
}

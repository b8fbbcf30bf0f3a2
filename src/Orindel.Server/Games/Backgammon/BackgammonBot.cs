using Orindel.Shared.Backgammon;
using Orindel.Shared.Backgammon.Messages;
using static Orindel.Shared.Backgammon.BackgammonMoveProvider;
using static Orindel.Shared.Backgammon.BackgammonSharedCoreGameUtils;

namespace Orindel.Server.Games.Backgammon;

/// <summary>Plays whole legal moves and handles the cube by what it sees on the board.</summary>
/// <param name="IsEasy">
/// Hits and runs without minding its blots, doubles only when far ahead and never redoubles; it still drops a double
/// it cannot hope to win.
/// </param>
internal sealed record BackgammonBot(bool IsEasy)
{
    /// <summary>A double is offered from this chance on, and taken down to the next.</summary>
    private const double DoubleFrom = 0.70;
    private const double EasyDoubleFrom = 0.80;
    private const double TakeFrom = 0.25;
    private const double RedoubleFrom = 0.60;

    /// <summary>The whole play of a turn; a move without steps when nothing can be played.</summary>
    public BackgammonMove ChoosePlay(BackgammonBoard board, IReadOnlyList<int> dice, int player)
    {
        var moves = GetLegalMoves(board, dice, player, reduceMovesWithEqualOutcome: true);
        if (moves.Count == 0)
            return new(player, []);

        var best = moves[0];
        var bestScore = double.NegativeInfinity;
        foreach (var move in moves)
        {
            var after = board.Clone().ApplyMoveUnvalidated(move);
            var score = IsEasy ? Greedy(board, after, player) : PositionJudge.Evaluate(after, player);
            if (score > bestScore)
                (best, bestScore) = (move, score);
        }
        return best;
    }

    /// <summary>The least that ends a turn, for a player whose time is up: the first legal play.</summary>
    public static BackgammonMove StandIn(BackgammonBoard board, IReadOnlyList<int> dice, int player) =>
        GetLegalMoves(board, dice, player, reduceMovesWithEqualOutcome: true).FirstOrDefault() ?? new(player, []);

    /// <summary>
    /// Which of the offered single-checker moves plays the next step of a whole play, so that a play chosen at the
    /// start of the turn can be made one checker at a time; -1 when none does.
    /// </summary>
    public static int IndexOfNextStep(IReadOnlyList<BackgammonMove> possibleMoves, BackgammonMove play, int stepsPlayed)
    {
        if (play.Steps is not { } steps || stepsPlayed >= steps.Count)
            return -1;
        for (var index = 0; index < possibleMoves.Count; index++)
            if (possibleMoves[index].Steps is [var step] && step == steps[stepsPlayed])
                return index;
        return -1;
    }

    /// <summary>Doubles before rolling when well ahead; it keeps a position it wins too often for a gammon.</summary>
    public bool ShouldDouble(BackgammonBoard board, int player)
    {
        var chance = PositionJudge.WinningChance(board, player);
        return chance >= (IsEasy ? EasyDoubleFrom : DoubleFrom)
            && !(PositionJudge.RisksGammon(board, GetOpponentIndex(player)) && chance > 0.9);
    }

    /// <summary>
    /// The answer to a double: one offered by the player about to roll, or a redouble of the bot's own double, which
    /// leaves the bot on roll.
    /// </summary>
    public BackgammonDoublingReaction ChooseReaction(
        BackgammonBoard board,
        int player,
        bool canRedouble,
        bool isOnRoll = false
    )
    {
        var chance = isOnRoll
            ? PositionJudge.WinningChance(board, player)
            : 1 - PositionJudge.WinningChance(board, GetOpponentIndex(player));
        var needed = PositionJudge.RisksGammon(board, player) ? TakeFrom + 0.1 : TakeFrom;
        return canRedouble && !IsEasy && chance >= RedoubleFrom ? BackgammonDoublingReaction.Redouble
            : chance >= needed ? BackgammonDoublingReaction.Accept
            : BackgammonDoublingReaction.Reject;
    }

    /// <summary>A beginner's choice: hit, bear off and make points, whatever it leaves open.</summary>
    private static double Greedy(BackgammonBoard before, BackgammonBoard after, int player)
    {
        var opponent = GetOpponentIndex(player);
        var hits = after.GetBarCheckerCount(opponent) - before.GetBarCheckerCount(opponent);
        var made = after.GetPoints().Count(point => point.IsBlockedBy(player));
        return 10.0 * hits + 3.0 * after.GetOffCheckerCount(player) + made - 0.1 * after.GetPips(player);
    }
}

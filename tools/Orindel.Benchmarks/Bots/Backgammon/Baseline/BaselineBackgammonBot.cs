using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;
using static Orindel.Games.Backgammon.Rules.BackgammonMoveProvider;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Benchmarks.Bots.Backgammon.Baseline;

/// <summary>
/// The Backgammon bot as it stood before the network, kept unchanged for the benchmark to measure the new one against:
/// plays whole legal moves and handles the cube by what it sees on the board.
/// </summary>
/// <param name="IsEasy">
/// Hits and runs without minding its blots, doubles only when far ahead and never redoubles; it still drops a double
/// it cannot hope to win.
/// </param>
internal sealed record BaselineBackgammonBot(bool IsEasy)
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
            var score = IsEasy ? Greedy(board, after, player) : BaselinePositionJudge.Evaluate(after, player);
            if (score > bestScore)
                (best, bestScore) = (move, score);
        }
        return best;
    }

    /// <summary>The least that ends a turn, for a player whose time is up: the first legal play.</summary>
    public static BackgammonMove StandIn(BackgammonBoard board, IReadOnlyList<int> dice, int player) =>
        GetLegalMoves(board, dice, player, reduceMovesWithEqualOutcome: true).FirstOrDefault() ?? new(player, []);

    /// <summary>Doubles before rolling when well ahead; it keeps a position it wins too often for a gammon.</summary>
    public bool ShouldDouble(BackgammonBoard board, int player)
    {
        var chance = BaselinePositionJudge.WinningChance(board, player);
        return chance >= (IsEasy ? EasyDoubleFrom : DoubleFrom)
            && !(BaselinePositionJudge.RisksGammon(board, GetOpponentIndex(player)) && chance > 0.9);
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
            ? BaselinePositionJudge.WinningChance(board, player)
            : 1 - BaselinePositionJudge.WinningChance(board, GetOpponentIndex(player));
        var needed = BaselinePositionJudge.RisksGammon(board, player) ? TakeFrom + 0.1 : TakeFrom;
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

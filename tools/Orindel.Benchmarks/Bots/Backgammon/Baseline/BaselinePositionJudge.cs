using System.Numerics;
using Orindel.Games.Backgammon.Rules;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Benchmarks.Bots.Backgammon.Baseline;

/// <summary>
/// How good a position looks to one player, by the rules of thumb a club player goes by: pips, made points and a prime,
/// the blots the opponent can hit, and in a pure race just the count of pips and checkers left.
/// </summary>
internal static class BaselinePositionJudge
{
    public const int Checkers = 15;

    /// <summary>For each distance of 1 to 24, the rolls of the 36 (one bit each) that carry a checker that far.</summary>
    private static readonly ulong[] RollsReaching = BuildRollsReaching();

    /// <summary>The player's checkers on their own points 1 to 24, and on the bar at 25.</summary>
    private static int[] OwnPoints(BackgammonBoard board, int player)
    {
        var points = board.Points!;
        var counts = new int[26];
        for (var index = 0; index < BackgammonBoard.PointCount; index++)
        {
            var count = player == 0 ? points[index] : -points[index];
            if (count > 0)
                counts[player == 0 ? 24 - index : index + 1] = count;
        }
        counts[PlayerBasedBoardAccessor.BarIndex] = board.GetBarCheckerCount(player);
        return counts;
    }

    /// <summary>The player's rearmost checker in their own numbering; 0 once all are off.</summary>
    private static int Rearmost(int[] own) =>
        Array.FindLastIndex(own, count => count > 0) is var index and > 0 ? index : 0;

    /// <summary>Whether a checker of either side still has to pass one of the other's.</summary>
    public static bool IsContact(BackgammonBoard board, int player)
    {
        var (own, theirs) = (OwnPoints(board, player), OwnPoints(board, GetOpponentIndex(player)));
        return Rearmost(own) + Rearmost(theirs) > 25;
    }

    public static double Evaluate(BackgammonBoard board, int player)
    {
        var opponent = GetOpponentIndex(player);
        var own = OwnPoints(board, player);
        var theirs = OwnPoints(board, opponent);
        var (pips, opponentPips) = (Pips(own), Pips(theirs));
        var off = board.GetOffCheckerCount(player);

        if (Rearmost(own) + Rearmost(theirs) <= 25)
            return opponentPips - pips - 2.0 * (Checkers - off) + 2.0 * (Checkers - board.GetOffCheckerCount(opponent));

        var lead = opponentPips - pips;
        var score = lead + 12.0 * board.GetBarCheckerCount(opponent) + 2.0 * off;
        var run = 0;
        for (var point = 1; point <= 24; point++)
        {
            var made = own[point] >= 2;
            run = made ? run + 1 : 0;
            if (made)
                score += 3 + (point <= 6 ? 4 : 0) + (point is >= 4 and <= 8 ? 2 : 0) + (run > 2 ? 3 : 0);
            if (made && point >= 19 && lead < 0)
                score += 2; // an anchor holds while behind in the race
            score -= Math.Max(own[point] - 4, 0);
        }

        // A hit blot loses the pips it has come and a tempo. A lone back checker in the opponent's home board is
        // worth its shots, though: a hit there costs little and breaks up the hitter's board. Safety counts for more
        // while ahead in the race.
        var caution =
            lead > 10 ? 1.5
            : lead < -10 ? 0.7
            : 1.0;
        for (var point = 1; point <= 24; point++)
            if (own[point] == 1)
                score -= caution * Shots(theirs, 25 - point) / 36.0 * (point >= 19 ? -3 : 25 - point + 8);
        return score;
    }

    /// <summary>
    /// Of the 36 rolls, how many let the opponent reach one of the player's blots directly or with both dice, the
    /// blot standing on the opponent's point <paramref name="target"/>. Blocks in between are not counted.
    /// </summary>
    public static int Shots(int[] opponentPoints, int target)
    {
        var rolls = 0UL;
        for (var point = target + 1; point <= 25; point++)
            if (opponentPoints[point] > 0)
                rolls |= RollsReaching[point - target];
        return BitOperations.PopCount(rolls);
    }

    private static ulong[] BuildRollsReaching()
    {
        var rolls = new ulong[25];
        for (var first = 1; first <= 6; first++)
        for (var second = 1; second <= 6; second++)
        {
            var bit = 1UL << ((first - 1) * 6 + second - 1);
            int[] reaches =
                first == second ? [first, 2 * first, 3 * first, 4 * first] : [first, second, first + second];
            foreach (var distance in reaches)
                rolls[distance] |= bit;
        }
        return rolls;
    }

    /// <summary>
    /// The chance that the player, about to roll, wins the round: a race by the pip lead against the length of the
    /// race, and a game with contact by the same lead with its points and blots.
    /// </summary>
    public static double WinningChance(BackgammonBoard board, int player)
    {
        var opponent = GetOpponentIndex(player);
        var (pips, opponentPips) = (board.GetPips(player), board.GetPips(opponent));
        if (!IsContact(board, player))
        {
            // Rolling first is worth about four pips.
            var lead =
                opponentPips
                - pips
                + 4.0
                + 2.0 * (board.GetOffCheckerCount(player) - board.GetOffCheckerCount(opponent)) / 3;
            return Logistic(lead / (0.14 * pips + 0.5));
        }

        var edge = Evaluate(board, player) - Evaluate(board, opponent) + 4.0;
        return Logistic(edge / (0.15 * (pips + opponentPips) / 2 + 10));
    }

    /// <summary>Whether losing would likely be a gammon: nothing off yet while the other side is well on its way home.</summary>
    public static bool RisksGammon(BackgammonBoard board, int player) =>
        board.GetOffCheckerCount(player) == 0
        && board.GetPips(player) > 60
        && board.GetPips(GetOpponentIndex(player)) < board.GetPips(player) / 2;

    private static int Pips(int[] own)
    {
        var pips = 0;
        for (var point = 1; point <= 25; point++)
            pips += point * own[point];
        return pips;
    }

    private static double Logistic(double value) => 1 / (1 + Math.Exp(-value));
}

/*
 * Writes moves as text for logs and, apart from that, splits a total over slots. A move's steps
 * are grouped by their full text, which includes the hit and the die, so equal steps collapse into
 * one with a count, such as 13/8(2), in order of first appearance. Each step then goes through
 * FormatPosition, which turns board indices into the player's own numbers: 0 to 6 reads 24/18 for
 * player 0.
 */
namespace Orindel.Games.Backgammon.Rules;

public static partial class BackgammonSharedCoreGameUtils
{
    /// <summary>A whole move as logs write it, in the player's own point numbers: "P0: 65 24/18 13/8".</summary>
    public static string ToStandardNotationString(BackgammonMove move, int playerIndex, IEnumerable<int>? dice)
    {
        // Higher die first, so 5 and 6 read "65"; null dice leave this part empty.
        var rolled = string.Concat((dice ?? []).OrderDescending());
        var steps = move.Steps is not { Count: > 0 }
            ? "No moves"
            : string.Join(
                " ",
                move.Steps.GroupBy(step => step.ToString())
                    .Select(group =>
                        group.Count() > 1
                            ? $"{ToStandardNotationString(group.First(), playerIndex)}({group.Count()})"
                            : ToStandardNotationString(group.First(), playerIndex)
                    )
            );
        return $"P{playerIndex}: {rolled} {steps}";
    }

    public static string ToStandardNotationString(BackgammonMoveStep moveStep, int playerIndex) =>
        $"{FormatPosition(moveStep.From, playerIndex)}/{FormatPosition(moveStep.To, playerIndex)}"
        + (moveStep.IsHit ? "*" : "");

    /// <summary>Both players count their points from 1 at their own home side.</summary>
    internal static string FormatPosition(int positionIndex, int playerIndex) =>
        positionIndex switch
        {
            < 0 => "bar",
            > 23 => "off",
            _ => (playerIndex == 0 ? 24 - positionIndex : positionIndex + 1).ToString(),
        };

    /// <summary>Spreads a count over slots, each full to the rounded-up share until the count is used up.</summary>
    public static int[] DistributeCeiling(int total, int count)
    {
        var target = new int[count];
        DistributeCeiling(total, target);
        return target;
    }

    public static void DistributeCeiling(int total, int[] target)
    {
        // No slots means nothing to fill, and the division below would fail on a length of 0.
        if (target.Length == 0)
            return;

        // Integer division rounded up: 10 over 4 slots gives (10 + 3) / 4 = 3, and the slots
        // become 3, 3, 3, 1.
        var share = (total + target.Length - 1) / target.Length;
        var sum = 0;
        for (var index = 0; index < target.Length; index++)
        {
            if (sum + share < total)
            {
                target[index] = share;
                sum += share;
            }
            else
            {
                // The slot that reaches the total takes just the remainder, and later ones get 0:
                // 5 over 4 slots gives 2, 2, 1, 0.
                target[index] = total - sum;
                sum = total;
            }
        }
    }
}

/*
 * Supplies the two-player index rules and the boards that a match starts from. Boards are built by
 * chaining SetPoint with board index, player and count onto an empty one; the starting position
 * gives each side 15 checkers.
 */
namespace Orindel.Games.Backgammon.Rules;

/// <summary>Player indices, boards to start from, dice, notation and test positions.</summary>
public static partial class BackgammonSharedCoreGameUtils
{
    public static bool IsValidPlayerIndex(int playerIndex) => playerIndex is 0 or 1;

    /// <summary>
    /// Anything but 0 or 1 throws, so a wrong index stops here.
    /// </summary>
    public static int GetOpponentIndex(int playerIndex) =>
        playerIndex switch
        {
            0 => 1,
            1 => 0,
            _ => throw new ArgumentException($"Invalid player index: {playerIndex}", nameof(playerIndex)),
        };

    /// <summary>
    /// New lists on each call, so changing one board leaves the others alone.
    /// </summary>
    public static BackgammonBoard CreateEmptyBoard() =>
        new()
        {
            OffCheckerCounts = [0, 0],
            BarCheckerCounts = [0, 0],
            Points = [.. new int[BackgammonBoard.PointCount]],
        };

    /// <summary>The starting position: 167 pips for each player.</summary>
    public static BackgammonBoard CreateDefaultBoard() =>
        CreateEmptyBoard()
            .SetPoint(0, 0, 2)
            .SetPoint(5, 1, 5)
            .SetPoint(7, 1, 3)
            .SetPoint(11, 0, 5)
            .SetPoint(12, 1, 5)
            .SetPoint(16, 0, 3)
            .SetPoint(18, 0, 5)
            .SetPoint(23, 1, 2);
}

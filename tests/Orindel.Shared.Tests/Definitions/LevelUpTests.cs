/*
 * Checks how points gained or lost move a player along a ladder of level costs, down as well as
 * up.
 */
using Orindel.Shared.Definitions;

namespace Orindel.Shared.Tests.Definitions;

public sealed class LevelUpTests
{
    /// <summary>
    /// The index counts from zero, the level from one. Row one: 50 + 300 pays 100 and 200, leaving
    /// 50 on level 3. Row five: 30 - 50 falls to level 2 with 200 - 20 = 180. Losses stop at level
    /// 1 with 0, and an index beyond the ladder changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 300, 3, 50, new[] { 2, 3 })]
    [InlineData(0, 50, 50, 2, 0, new[] { 2 })]
    [InlineData(3, 10, 1000, 4, 1010, new int[0])] // the top level only gathers points
    [InlineData(1, 30, 0, 2, 30, new int[0])]
    [InlineData(2, 30, -50, 2, 180, new int[0])]
    [InlineData(2, 30, -30, 3, 0, new int[0])]
    [InlineData(0, 30, -500, 1, 0, new int[0])]
    [InlineData(7, 30, -10, 8, 30, new int[0])]
    public void PointsMoveAlongTheLadder(int index, int points, int change, int level, int left, int[] reached)
    {
        var result = LevelUpHelper.GetLevelUpResult(index, points, change, [100, 200, 300, 0]);

        Assert.Equal((level, left), (result.NewLevel, result.NewPoints));
        Assert.Equal(reached, result.NewLevels);
    }
}

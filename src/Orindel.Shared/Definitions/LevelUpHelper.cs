/*
 * Works out a new level and its points from a gain or a loss; the sign of the change picks the
 * path. Levels come in as indexes from 0 and go out as numbers from 1, so a caller must subtract 1
 * before passing a result back in.
 */
namespace Orindel.Shared.Definitions;

/// <summary>Moves a player along a ladder whose entries are the points needed to leave each level.</summary>
public static class LevelUpHelper
{
    /// <param name="NewLevel">The level after the change, counted from 1.</param>
    /// <param name="NewPoints">The points held within that level.</param>
    /// <param name="NewLevels">Every level newly reached, ascending.</param>
    public sealed record LevelUpResult(int NewLevel, int NewPoints, List<int> NewLevels);

    public static LevelUpResult GetLevelUpResult(
        int currentLevelIndex,
        int currentPoints,
        int pointsToUpdate,
        IReadOnlyList<int> pointsToNextLevelList
    ) =>
        pointsToUpdate switch
        {
            > 0 => GetIncreasedLevelUpResult(currentLevelIndex, currentPoints, pointsToUpdate, pointsToNextLevelList),
            < 0 => GetDecreasedLevelUpResult(currentLevelIndex, currentPoints, -pointsToUpdate, pointsToNextLevelList),
            _ => new(currentLevelIndex + 1, currentPoints, []),
        };

    public static LevelUpResult GetIncreasedLevelUpResult(
        int currentLevelIndex,
        int currentPoints,
        int pointsToAdd,
        IReadOnlyList<int> pointsToNextLevelList
    )
    {
        var index = currentLevelIndex;
        // Added as long, so a large gain can't overflow before the levels are paid for.
        var points = (long)currentPoints + pointsToAdd;
        List<int> reached = [];
        // With steps [100, 200, 300], index 0, 50 points and a gain of 300, 350 pays 100 and then
        // 200, giving level 3 with 50 points and levels 2 and 3 reached. The last level can't be
        // left, so points pile up there.
        while (index < pointsToNextLevelList.Count - 1 && points >= pointsToNextLevelList[index])
        {
            points -= pointsToNextLevelList[index++];
            reached.Add(index + 1);
        }
        // Points piled up on the last level are capped at int.MaxValue.
        return new(index + 1, int.CreateSaturating(points), reached);
    }

    public static LevelUpResult GetDecreasedLevelUpResult(
        int currentLevelIndex,
        int currentPoints,
        int pointsToRemove,
        IReadOnlyList<int> pointsToNextLevelList
    )
    {
        // An index off the ladder, which includes any index on an empty one, returns the input
        // unchanged.
        if (currentLevelIndex < 0 || currentLevelIndex >= pointsToNextLevelList.Count)
            return new(currentLevelIndex + 1, currentPoints, []);

        var index = currentLevelIndex;
        var points = currentPoints - pointsToRemove;
        // Each step down refunds the cost of the level below: with steps [100, 200], index 1 and
        // 10 points, losing 50 gives -40, then 60 on level 1. Below the first level the loss is
        // cut off at 0 points.
        while (points < 0 && index > 0)
            points += pointsToNextLevelList[--index];
        return new(index + 1, Math.Max(points, 0), []);
    }
}

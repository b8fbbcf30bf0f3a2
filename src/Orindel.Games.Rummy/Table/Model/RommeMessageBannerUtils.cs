/*
 * Picks the text key of a random motivation banner from the group that the caller names.
 */
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Model;

public static class RommeMessageBannerUtils
{
    /// <summary>
    /// Has no entry in the groups, so it yields the empty key.
    /// </summary>
    public const int MotivationMessageGroupNone = -1;
    public const int MotivationMessageGroupEasy = 0;
    public const int MotivationMessageGroupMedium = 1;

    /// <summary>
    /// A group needs at least one number, or the random pick would index an empty array. In the
    /// medium group a random index of 2 gives Text_7.
    /// </summary>
    private static readonly Dictionary<int, int[]> MotivationMessageGroups = new()
    {
        [MotivationMessageGroupEasy] = [1, 2, 3, 4],
        [MotivationMessageGroupMedium] = [5, 6, 7, 8, 9, 10],
    };

    /// <summary>One of the group's texts at random; empty for a group that has none.</summary>
    public static string GetMotivationMessageKey(int messageGroupIndex, Random random) =>
        MotivationMessageGroups.TryGetValue(messageGroupIndex, out var texts)
            ? $"CoreGame.Banner.Motivation.Text_{texts[random.Next(texts.Length)]}"
            : "";
}

using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Server.Features.Stickers;

/// <summary>
/// Duplicate points raise the rank: reaching rank r + 1 makes the reward of entry r - 1 due, claimed as "rank r".
/// The rank stops at the last entry, whose goal the points then fill and keep.
/// </summary>
internal static class DuplicateRanks
{
    public static void Add(StickerSeasonProgress season, StickerDuplicatesDefinition duplicates, int points)
    {
        var rank = season.DuplicateRank;
        var rewards = duplicates.Rewards;
        if (points <= 0 || rewards.Length == 0)
            return;

        rank.Points += points;
        while (rank.Rank < rewards.Length && rank.Points >= rewards[rank.Rank - 1].PointsRewardGoal)
        {
            rank.Points -= rewards[rank.Rank - 1].PointsRewardGoal;
            rank.Rank++;
            season.PendingDuplicateRewards.Add(rank.Rank);
        }
        if (rank.Rank >= rewards.Length)
            rank.Points = Math.Min(rank.Points, rewards[^1].PointsRewardGoal);
    }

    /// <summary>The reward of "rank r", which is due once rank r + 1 is reached; null if it is not due.</summary>
    public static StickerDuplicateReward? Claim(
        StickerSeasonProgress season,
        StickerDuplicatesDefinition duplicates,
        int rank
    )
    {
        if (rank < 1 || rank > duplicates.Rewards.Length || !season.PendingDuplicateRewards.Contains(rank + 1))
            return null;
        season.PendingDuplicateRewards.Remove(rank + 1);
        return duplicates.Rewards[rank - 1];
    }
}

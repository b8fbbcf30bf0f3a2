/*
 * Takes level and experience together from one LevelUpHelper result, then, only if a level was
 * gained, queues the rewards and updates the level scaling tier. ClaimLevelUpRewardFunction later
 * takes a claimed level off that queue.
 */
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions;
using Orindel.Shared.Shop;

namespace Orindel.Server.Players;

internal static class Experience
{
    /// <summary>Adds experience. The reward of each level reached waits for the player to claim it.</summary>
    public static void GainExperience(this PlayerDocuments player, IGameDesign design, int amount)
    {
        var profile = player.PublicProfile;
        // Level 1 goes in as 0, but NewLevel is stored as it comes back, without adding 1.
        var result = LevelUpHelper.GetLevelUpResult(
            profile.Level - 1,
            profile.Xp,
            amount,
            [.. design.Levels.Select(level => level.XpToNextLevel)]
        );
        (profile.Level, profile.Xp) = (result.NewLevel, result.NewPoints);
        if (result.NewLevels.Count == 0)
            return;

        player.PrivateProfile.PendingLevelUpRewards.AddRange(result.NewLevels);
        player.PrivateProfile.EcoScalingTiers[EcoScalingIds.LevelScalingGroupId] = LevelLadder.ScalingTier(
            profile.Level
        );
    }
}

/*
 * Answers questions about the player's VIP standing from the public profile, the configured rank
 * list and two feature flags. Ranks count from 1, while the configured list is indexed from 0.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Definitions;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.Ranks;

public sealed class VipRankService(
    IFeatureFlagsService flags,
    IPlayerProfileService profiles,
    IConfigService configuration
) : IVipRankService
{
    private IReadOnlyList<VipRankDefinition> Ranks => configuration.Values.VipRanks.Value;

    /// <summary>
    /// With the hiding flag on, a player at rank 1 with 0 points counts as having no VIP system.
    /// </summary>
    public bool IsVipSystemEnabled() =>
        flags.GetFlag(FeatureFlag.VipSystemEnabled)
        && !(flags.GetFlag(FeatureFlag.HideVipSystemNonPayers) && GetVipRankInfo() is { VipRank: 1, VipPoints: 0 });

    public string GetEcoScalingGroupId() => "VipScaling";

    public VipRankInfo GetVipRankInfo() => profiles.MyPublicProfile.VipRankInfo;

    /// <summary>
    /// Walks back rank by rank. At rank 3 with 50 points, 120 gained and 100 needed to leave rank
    /// 2, it takes off 50, then 70 of the 100, and returns rank 2 with 30.
    /// </summary>
    public VipRankInfo GetVipRankInfoBefore(VipRankInfo info, int points)
    {
        var (rank, current) = (info.VipRank, info.VipPoints);
        while (points > current)
        {
            points -= current;
            rank = Math.Max(rank - 1, 1);
            // At least 1, so that each pass lowers the points and the loop ends.
            current = Math.Max(GetVipRankDefinition(rank).VipPointsToNextLevel, 1);
        }

        return new VipRankInfo { VipRank = rank, VipPoints = current - points };
    }

    public VipRankDefinition GetVipRankDefinition(int rank) => Ranks[rank - 1];

    public bool IsMaxRank(int rank) => rank >= Ranks.Count;

    public List<string> GetIgnoreScalingGroups() => IsVipSystemEnabled() ? [] : [GetEcoScalingGroupId()];
}

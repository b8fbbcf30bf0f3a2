/*
 * Derives both the rank definitions and the VIP scaling group from one table, so ranks and tiers
 * keep the same count and order.
 */
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop;

namespace Orindel.Server.GameDesign.Progression;

/// <summary>The VIP ranks, earned by purchases. A rank's tier in the VIP scaling is the rank less one.</summary>
internal static class VipLadder
{
    /// <summary>
    /// Listed from the lowest rank up. The third row, for example, is rank 3 and tier 2: 1,500
    /// points to the next rank, chips times 1.25.
    /// </summary>
    private static readonly (int PointsToNext, float Bonus)[] Ranks =
    [
        (100, 1),
        (400, 1.1f),
        (1_500, 1.25f),
        (4_000, 1.5f),
        (10_000, 1.75f),
        (25_000, 2),
    ];

    public static VipRankDefinition[] Create() =>
        [.. Ranks.Select(rank => new VipRankDefinition { VipPointsToNextLevel = rank.PointsToNext })];

    public static EcoScalingGroup Scaling() =>
        ScalingGroups.OfChips(
            EcoScalingIds.VipScalingGroupId,
            Ranks.Select(rank => rank.Bonus),
            EcoScalingFeatureIds.ChipsPackages,
            EcoScalingFeatureIds.FreeChips,
            EcoScalingFeatureIds.DailySpin,
            EcoScalingFeatureIds.GoldenSpin
        );
}

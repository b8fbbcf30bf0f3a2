/*
 * Turns a list of chip factors into a scaling group with one tier per factor, in the order given.
 * The position of a factor is therefore its tier: the VIP ladder passes one per rank and the level
 * ladder one per table. Within a tier, the named features share the same factor.
 */
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Server.GameDesign.Progression;

internal static class ScalingGroups
{
    /// <summary>A group with one tier for each factor, which multiplies the chips of all the named features.</summary>
    public static EcoScalingGroup OfChips(string groupId, IEnumerable<float> factors, params string[] featureIds) =>
        new()
        {
            EcoScalingGroupId = groupId,
            AffectedItems = [new() { Id = ItemConstants.SC }],
            Tiers =
            [
                .. factors.Select(factor => new EcoScalingTier
                {
                    Features =
                    [
                        .. featureIds.Select(id => new EcoScalingFeature
                        {
                            FeatureId = id,
                            FeatureScaleFactor = factor,
                        }),
                    ],
                }),
            ],
        };
}

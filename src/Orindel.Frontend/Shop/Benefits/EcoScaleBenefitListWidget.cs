/*
 * Lists the features of a new tier, each with its bonus in the old tier and in the new one.
 * FillBenefits rebuilds the whole list at each call.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Shop.Scaling;

namespace Orindel.Frontend.Shop.Benefits;

/// <summary>What changes between two tiers.</summary>
public sealed class EcoScaleBenefitListWidget : Component
{
    public required Func<Node> BenefitItemPrefab { get; init; }
    public required Node BenefitContainer { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public void FillBenefits(string ecoScalingGroupId, int oldTierIndex, int newTierIndex)
    {
        // Cleared before the checks, so an unknown group or a new tier past the last one leaves an
        // empty list.
        BenefitContainer.DestroyChildren();
        if (Scaling.GetEcoScalingGroup(ecoScalingGroupId)?.Tiers is not { } tiers || newTierIndex >= tiers.Length)
            return;

        // The new tier decides the rows. An old index below 0 is read as tier 0, and a feature
        // missing from the old tier counts as factor 1, shown as +0%.
        foreach (var feature in tiers[newTierIndex].ListedFeatures(Flags))
            BenefitContainer
                .Spawn<EcoScaleBenefitListItem>(BenefitItemPrefab)
                .Init(
                    L10N.GetText(LocaKeyHelper.GetEcoScaleFeatureNameKey(ecoScalingGroupId, feature.FeatureId)),
                    tiers[Math.Max(oldTierIndex, 0)].BonusText(feature.FeatureId) ?? ScalingBonus.Text(1),
                    ScalingBonus.Text(feature.FeatureScaleFactor)
                );
    }
}

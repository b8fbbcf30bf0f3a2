/*
 * Turns scale factors into bonus texts, and picks the features that the benefit views list.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Benefits;

/// <summary>A scale factor as players read it: 1.25 is "+25%".</summary>
public static class ScalingBonus
{
    /// <summary>
    /// Rounded before the cast, because 1.15 as a float gives about 14.999998, which a bare cast
    /// would cut to 14.
    /// </summary>
    public static int Percent(float factor) => (int)MathF.Round((factor - 1) * 100);

    public static string Text(float factor) => $"+{Percent(factor).GetFormattedNumber()}%";

    /// <summary>
    /// Null when the tier lacks the feature, so each caller picks its own fallback, such as a dash
    /// or +0%.
    /// </summary>
    public static string? BonusText(this EcoScalingTier tier, string featureId) =>
        tier.Features.FirstOrDefault(feature => feature.FeatureId == featureId) is { } found
            ? Text(found.FeatureScaleFactor)
            : null;

    /// <summary>The features to tell the player of.</summary>
    public static IEnumerable<EcoScalingFeature> ListedFeatures(this EcoScalingTier tier, IFeatureFlagsService flags) =>
        tier.Features.Where(feature =>
            feature.FeatureId != EcoScalingFeatureIds.CollectionRewards
            || flags.GetFlag(FeatureFlag.StickerCollectionEnabled)
        );
}

/*
 * Fills one feature row of the scaling table, with the localized name and a bonus slot for each
 * tier on the page.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Frontend.Shop.Benefits;

public sealed class EconomyScalingWidgetListRow : Component
{
    public required Func<Node> SlotPrefab { get; init; }
    public required Node SlotContainer { get; init; }
    public required Label FeatureText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// The end index is exclusive, and the range must match that of the header slots or the bonuses
    /// stand under the wrong tiers. A tier without the feature shows a dash.
    /// </summary>
    public void Init(EcoScalingFeature feature, EcoScalingGroup group, int startIndex, int endIndex, int currentTier)
    {
        L10N.SetText(FeatureText, LocaKeyHelper.GetEcoScaleFeatureNameKey(group.EcoScalingGroupId, feature.FeatureId));
        SlotContainer.DestroyChildren();
        for (var tier = startIndex; tier < endIndex; tier++)
            SlotContainer
                .Spawn<EconomyScalingWidgetListSlot>(SlotPrefab)
                .Init(null, group.Tiers[tier].BonusText(feature.FeatureId) ?? "-", tier == currentTier);
    }
}

/*
 * Shows one feature with its old and new bonus; the texts arrive already localized and formatted,
 * and are set as they are.
 */
namespace Orindel.Frontend.Shop.Benefits;

public sealed class EcoScaleBenefitListItem : Component
{
    public required Label FeatureNameText { get; init; }
    public required Label OldBonusText { get; init; }
    public required Label NewBonusText { get; init; }

    public void Init(string featureName, string oldBonus, string newBonus) =>
        (FeatureNameText.Text, OldBonusText.Text, NewBonusText.Text) = (featureName, oldBonus, newBonus);
}

/*
 * Names the features with scaled economy amounts; these strings are separate from the package ids
 * in EcoScalingPackageIds.
 */
namespace Orindel.Shared.Shop;

public static class EcoScalingFeatureIds
{
    public const string FreeChips = "FreeChips";
    public const string DailySpin = "DailySpin";
    public const string ChipsPackages = "ChipsPackages";
    public const string GoldenSpin = "GoldenSpin";
    public const string CollectionRewards = "CollectionRewards";
}

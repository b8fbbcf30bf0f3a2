namespace Orindel.Shared.Definitions;

public sealed class FeatureUnlockDefinition
{
    public string FeatureId { get; set; } = "";
    public int UnlockLevel { get; set; }
}

public static class FeatureUnlockExtensions
{
    /// <summary>A feature without an entry is open from the start.</summary>
    public static int GetUnlockLevel(this IEnumerable<FeatureUnlockDefinition> unlocks, string featureId) =>
        unlocks.FirstOrDefault(unlock => unlock.FeatureId == featureId)?.UnlockLevel ?? 0;
}

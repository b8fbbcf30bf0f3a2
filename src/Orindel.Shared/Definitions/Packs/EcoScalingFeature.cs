namespace Orindel.Shared.Definitions.Packs;

public sealed class EcoScalingFeature
{
    public string FeatureId { get; set; } = "";

    /// <summary>The factor for every pack that names this feature.</summary>
    public float FeatureScaleFactor { get; set; } = 1;

    /// <summary>Entries for single packs.</summary>
    public EcoScalingPack[] Packs { get; set; } = [];
}

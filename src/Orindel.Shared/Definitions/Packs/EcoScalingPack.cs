namespace Orindel.Shared.Definitions.Packs;

/// <summary>How one pack is scaled. The last three members are filled in by the lookup.</summary>
public sealed class EcoScalingPack
{
    public string PackId { get; set; } = "";
    public float? ScaleFactor { get; set; }

    /// <summary>When set, the credits are taken from this pack instead.</summary>
    public string? ReplacementPackId { get; set; }
    public string? EcoScalingGroupId { get; set; }
    public EcoScalingFeature? EcoScalingFeature { get; set; }
    public AffectedItem[]? AffectedItems { get; set; }
}

namespace Orindel.Shared.Definitions.Packs;

/// <summary>Scales the credits of packs by a player's tier on one ladder.</summary>
public sealed class EcoScalingGroup
{
    public string EcoScalingGroupId { get; set; } = "";
    public EcoScalingTier[] Tiers { get; set; } = [];
    public AffectedItem[] AffectedItems { get; set; } = [];
}

public sealed class EcoScalingTier
{
    public EcoScalingFeature[] Features { get; set; } = [];
}

public sealed class AffectedItem
{
    public string Id { get; set; } = "";
}

/*
 * Describes one mission task with its type, parameters, factors and reward.
 */
namespace Orindel.Shared.Definitions.Missions;

public sealed class MissionsTask
{
    public bool ActiveInSlot { get; set; }
    public string MissionType { get; set; } = "";
    /// <summary>
    /// The values are untyped, so a reader has to check or convert each one before use.
    /// </summary>
    public Dictionary<string, object> MissionParameters { get; set; } = [];
    public float OffsetFactor { get; set; }

    /// <summary>The name of a player-data series.</summary>
    public string? PlayerData { get; set; }
    public float ProgressMultiplier { get; set; }
    public ItemDefinition[] Reward { get; set; } = [];
}

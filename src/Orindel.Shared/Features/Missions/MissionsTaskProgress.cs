/*
 * Holds one dealt task, from its objective to the collection of its reward. CountToObjective
 * raises the counter, IsCompleted compares it with the objective, and SetCollected sets the flag
 * and the time together.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Missions;

public sealed class MissionsTaskProgress
{
    public string MissionType { get; set; } = "";
    /// <summary>
    /// The values are untyped, and a whole number may be held as a long, a double or a text, so
    /// read them through GetMissionParameter.
    /// </summary>
    public Dictionary<string, object> MissionParameters { get; set; } = [];
    public int Objective { get; set; }
    public string? RealOffsetFactor { get; set; }
    public float BaseMetricValueForObjective { get; set; }
    /// <summary>
    /// CountToObjective keeps this from passing Objective, which IsCompleted relies on.
    /// </summary>
    public int ObjectiveCounter { get; set; }
    public int ObjectiveStartValue { get; set; }
    public List<Item> Rewards { get; set; } = [];
    public bool IsCollected { get; set; }
    public DateTime CollectedTs { get; set; } = DateTime.UnixEpoch;
    public float ConfigObjective { get; set; }
    public string? ConfigPlayerData { get; set; }
    public float ConfigProgressMultiplier { get; set; }
}

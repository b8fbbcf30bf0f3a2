/*
 * Names a player-data series with its minimum, which is also its default, and its history length
 * in days.
 */
namespace Orindel.Shared.Definitions.Missions;

public sealed class MissionsPlayerDataDefinition
{
    public string PlayerData { get; set; } = "";
    public int MinimumAndDefault { get; set; }
    public int HistoryLengthInDays { get; set; }
}

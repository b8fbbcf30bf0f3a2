/*
 * Sets, for one mission type, a progress multiplier for each table, listed with the table's index
 * and entry fee.
 */
namespace Orindel.Shared.Definitions.Missions;

public sealed class MissionsFinishAndWinGamePmDefinition
{
    public string MissionType { get; set; } = "";
    public List<MissionFinishAndWinGameTables> Tables { get; set; } = [];
}

public sealed class MissionFinishAndWinGameTables
{
    public int Index { get; set; }
    public int EntryFee { get; set; }
    public float ProgressMultiplier { get; set; }
}

/*
 * Lists the goals of one mission type by league division; an entry can also mark the mission as
 * skipped for its division.
 */
namespace Orindel.Shared.Definitions.Missions;

public sealed class MissionsGoalsBasedOnLeaguesDivisionPerMissionType
{
    public string MissionType { get; set; } = "";
    public List<MissionLeaguesDivisionAndGoal> Divisions { get; set; } = [];
}

public sealed class MissionLeaguesDivisionAndGoal
{
    public int Division { get; set; }
    public int Goal { get; set; }
    public bool SkipMission { get; set; }
}

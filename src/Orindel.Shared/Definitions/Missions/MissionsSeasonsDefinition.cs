/*
 * Sets when seasons start, by weekday and UTC hour, how many seconds they run, and whether they
 * restart or use a personal timer.
 */
namespace Orindel.Shared.Definitions.Missions;

/// <summary>The plan of mission seasons.</summary>
public sealed class MissionsSeasonsDefinition
{
    public MissionsSeasonDefinition[] Seasons { get; set; } = [];
    public bool RestartSeasonWhenFinished { get; set; }
    public bool UsePersonalTimer { get; set; }
    public DayOfWeek StartDay { get; set; }
    public int StartHourUtc { get; set; }
    public int RuntimeInSeconds { get; set; }
}

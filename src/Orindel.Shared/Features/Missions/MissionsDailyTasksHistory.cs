/*
 * Keeps a past set of daily tasks with its time span and its season. Both season numbers are -1
 * until set, which keeps them apart from a real 0.
 */
namespace Orindel.Shared.Features.Missions;

public sealed class MissionsDailyTasksHistory
{
    public int SeasonId { get; set; } = -1;
    public int SeasonCounter { get; set; } = -1;
    public DateTime MissionsStartTime { get; set; }
    public DateTime MissionsEndTime { get; set; }
    public List<MissionsTaskProgress> DailyTasks { get; set; } = [];
}

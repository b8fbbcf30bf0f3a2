/*
 * Holds the daily tasks now in play and the moment after which IsDailyMissionsExpired reports them
 * as expired. The list id is -1 until one is assigned.
 */
namespace Orindel.Shared.Features.Missions;

public sealed class DailyMissionsProgress
{
    public int MissionTaskListId { get; set; } = -1;
    public DateTime CreationTs { get; set; } = DateTime.UnixEpoch;
    public DateTime DailyTasksReset { get; set; }
    public List<MissionsTaskProgress> DailyTasks { get; set; } = [];
}

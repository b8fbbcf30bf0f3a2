namespace Orindel.Shared.Features.Missions;

/// <summary>The daily tasks, which a player's and a club's missions both have.</summary>
public class BaseMissionsProgress
{
    /// <summary>Changes whenever a new set of tasks is dealt.</summary>
    public int DailyMissionsCounter { get; set; }
    public DailyMissionsProgress? DailyMissionsProgress { get; set; }
    public List<MissionsDailyTasksHistory> DailyMissionsHistory { get; set; } = [];
}

using Orindel.Frontend.Features.Missions;
using Orindel.Shared.Features.Missions;

namespace Orindel.Features.Missions.Service;

public static class MissionTaskChanges
{
    /// <summary>The tasks of one day whose counters moved between two snapshots, in task order; none across days.</summary>
    public static IEnumerable<MissionTaskUpdate> Between(MissionsProgress? before, MissionsProgress after)
    {
        if (
            before?.DailyMissionsProgress is not { } old
            || after.DailyMissionsProgress is not { } now
            || before.DailyMissionsCounter != after.DailyMissionsCounter
        )
            return [];

        return old
            .DailyTasks.Zip(now.DailyTasks)
            .Where(pair => pair.First.ObjectiveCounter != pair.Second.ObjectiveCounter)
            .Select(pair => new MissionTaskUpdate(pair.First, pair.Second));
    }
}

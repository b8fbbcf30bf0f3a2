using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions.Badges;

/// <summary>What waits to be collected, or "!" for a day whose tasks nobody has looked at yet.</summary>
public sealed class MissionsFeatureNotificationBadgeWidget : MissionsBadgeWidget
{
    protected override void Show(MissionsProgress progress)
    {
        if (progress is not { CurrentSeasonProgress: { } season, DailyMissionsProgress: { } daily })
            return;

        var count = season.PendingBarRewards.Count + CollectableTasks(daily);
        if (count > 0)
            ShowCount(count);
        else if (!Missions.VisitedMissionsScreenThisSession && daily.DailyTasks.All(task => task.ObjectiveCounter == 0))
            ShowExclamationMark();
    }
}

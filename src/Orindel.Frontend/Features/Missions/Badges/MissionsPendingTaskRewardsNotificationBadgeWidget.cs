using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions.Badges;

/// <summary>The day's tasks that are done and not collected.</summary>
public sealed class MissionsPendingTaskRewardsNotificationBadgeWidget : MissionsBadgeWidget
{
    protected override void Show(MissionsProgress progress)
    {
        if (progress.DailyMissionsProgress is { } daily)
            ShowCount(CollectableTasks(daily));
    }
}

/*
 * Shows on a badge how many of the season bar's rewards are waiting.
 */
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions.Badges;

/// <summary>The bar's rewards that have been earned and not collected.</summary>
public sealed class MissionsPendingBarRewardsNotificationBadgeWidget : MissionsBadgeWidget
{
    protected override void Show(MissionsProgress progress)
    {
        // Zero rewards hide the badge through ShowCount. Without a season it stays hidden, because
        // Refresh hid it before calling Show.
        if (progress.CurrentSeasonProgress is { } season)
            ShowCount(season.PendingBarRewards.Count);
        else
            Log.Warning(
                " ---------- MissionsPendingBarRewardsNotificationBadgeWidget::Refresh: missionsProgress.CurrentSeasonProgress or missionsProgress.CurrentSeasonProgress.PendingBarRewards is null. SeasonProgress:  "
            );
    }
}

/*
 * Fills a progress bar from the club's daily mission when enabled, and opens the club at a tap.
 */
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

/// <summary>The club's mission of the day.</summary>
public sealed class HomeScreenTileClubs : HomeScreenTile
{
    public required ProgressBarWidget Progress { get; init; }

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    protected override void OnEnabled()
    {
        // Without a mission the bar is left as it is. Progress 3 towards 10 reads "3/10".
        if (Clubs.GetMyClubsMissionDailyTaskData() is { } task)
            Progress.InitTextTemplate(task.MissionProgress, task.MissionGoal, "{0}/{1}");
    }

    protected override void OnTap() => Clubs.OpenClubMainScreen(Referrer);
}

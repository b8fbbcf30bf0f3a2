using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Events;

namespace Orindel.Frontend.Ui.Match.Ending;

// The screens that a match can earn. Each step starts the next when its screens have closed.
public partial class MatchEndPopupPresenter
{
    [Inject]
    private ITablesService Tables { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IEventFeatureClientService Events { get; set; } = null!;

    private void AnimatorListenerOnSequenceDone()
    {
        Tables.CheckPendingTableUnlocks();
        Profiles.CheckPendingLevelUps(CheckPendingFeatureUnlocks, transparentBackground: true, UiCanvasList.Screens);
    }

    private void CheckPendingFeatureUnlocks() =>
        Profiles.CheckPendingFeatureUnlocks(
            CheckPendingLeagueRankUp,
            transparentBackground: true,
            UiCanvasList.Screens
        );

    private void CheckPendingLeagueRankUp()
    {
        if (ShowsRankProgress)
            OpenRankProgress(OnRankProgressClosed, UiCanvasList.Screens);
        else
            CheckPendingVipRankUps();
    }

    private void OnRankProgressClosed()
    {
        MatchEndPopupLeagueInfoView.SkipToAnimationEnd();
        CheckPendingVipRankUps();
    }

    private void CheckPendingVipRankUps()
    {
        Missions.EnableTaskUpdateVisualization(true);
        Clubs.EnableTaskUpdateVisualization(true);
        Profiles.CheckPendingVipRankUps(ShowButtons, transparentBackground: true, UiCanvasList.Screens);
        CheckCollectedMomentumMilestones();
    }

    private void CheckCollectedMomentumMilestones()
    {
        if (Events.GetActiveEvents()?.Exists(season => season.IsMomentumEvent()) == true)
            Events
                .CheckCollectedMilestones(UiCanvasList.ForegroundScreens, "none", specificEventsDontCheck: true)
                .Forget();
    }

    private void ShowButtons()
    {
        OpenLeagueRankProgressPopupButton?.Node.Active =
            rankProgress is not null && UiData.LeagueRankProgressPopupEnabled;
        ButtonsContainer.Active = ButtonsFullScreenContainer.Active = true;
    }
}

/*
 * Runs the last stretch of the match-end popup, from the animator's sequence-done event to the
 * buttons. The popup's own steps and the registered ones are merged into one ordered list, which
 * RunFollowUps walks by handing each step a callback for the rest. The league step depends on the
 * rank progress that InitLeagueInfo worked out during the intro.
 */
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;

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
    private IEnumerable<MatchEndFollowUp> RegisteredFollowUps { get; set; } = null!;

    [Inject]
    private IEnumerable<Placement<MatchEndFollowUp>> FollowUpPlacements { get; set; } = null!;

    /// <summary>The popup's own follow-ups and the features', in this game's order.</summary>
    public IReadOnlyList<MatchEndFollowUp> FollowUps =>
        Ordered<MatchEndFollowUp>.Arrange([.. OwnFollowUps(), .. RegisteredFollowUps], FollowUpPlacements);

    private IEnumerable<MatchEndFollowUp> OwnFollowUps() =>
        [
            new(MatchEndFollowUps.LevelUps, MatchEndFollowUps.LevelUpsPosition, CheckPendingLevelUps),
            new(MatchEndFollowUps.FeatureUnlocks, MatchEndFollowUps.FeatureUnlocksPosition, CheckPendingFeatureUnlocks),
            new(MatchEndFollowUps.LeagueRankUp, MatchEndFollowUps.LeagueRankUpPosition, CheckPendingLeagueRankUp),
            new(MatchEndFollowUps.VipRankUps, MatchEndFollowUps.VipRankUpsPosition, CheckPendingVipRankUps),
        ];

    /// <summary>
    /// FollowUps arranges a new list at each read, so it is read once here and the same list is
    /// passed along.
    /// </summary>
    private void AnimatorListenerOnSequenceDone() => RunFollowUps(FollowUps, 0);

    /// <summary>
    /// A step must call its callback exactly once: without the call the buttons stay hidden, and a
    /// second call would run the remaining steps again.
    /// </summary>
    private void RunFollowUps(IReadOnlyList<MatchEndFollowUp> steps, int next)
    {
        if (next < steps.Count)
            steps[next].Run(() => RunFollowUps(steps, next + 1));
        else
            ShowButtons();
    }

    private void CheckPendingLevelUps(Action next)
    {
        // Takes no callback, so the level-up check alone decides when the next step starts.
        Tables.CheckPendingTableUnlocks();
        Profiles.CheckPendingLevelUps(next, transparentBackground: true, UiCanvasList.Screens);
    }

    private void CheckPendingFeatureUnlocks(Action next) =>
        Profiles.CheckPendingFeatureUnlocks(next, transparentBackground: true, UiCanvasList.Screens);

    private void CheckPendingLeagueRankUp(Action next)
    {
        if (ShowsRankProgress)
            OpenRankProgress(
                () =>
                {
                    // The count-up leaves out the league's Play when this popup is due, so the
                    // view still shows the old standing until here.
                    MatchEndPopupLeagueInfoView.SkipToAnimationEnd();
                    next();
                },
                UiCanvasList.Screens
            );
        else
            next();
    }

    private void CheckPendingVipRankUps(Action next)
    {
        Missions.EnableTaskUpdateVisualization(true);
        Clubs.EnableTaskUpdateVisualization(true);
        Profiles.CheckPendingVipRankUps(next, transparentBackground: true, UiCanvasList.Screens);
    }

    private void ShowButtons()
    {
        // The progress is null when the league is locked or unknown, or the player is below its
        // minimum level.
        OpenLeagueRankProgressPopupButton?.Node.Active =
            rankProgress is not null && UiData.LeagueRankProgressPopupEnabled;
        // Both containers go on together; OnSetUiData has already chosen which buttons inside them
        // are active.
        ButtonsContainer.Active = ButtonsFullScreenContainer.Active = true;
    }
}

/*
 * Adapts the end of a match to the first-time mission and to the tutorial. While the mission runs,
 * the match end popup leads to the mission popup, whose proceed action opens the reward screen or
 * starts a rematch, and both of these screens can return to the lobby. Outside the mission the
 * inherited popup and rematch are used, with the table group swapped first if the match was a
 * tutorial.
 */
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Games.Spades.Table.Matchmaking;

/// <summary>
/// A rematch after the tutorial plays a lobby table; while the first-time mission runs, the match end leads to the
/// mission's progress instead of a rematch.
/// </summary>
public sealed class SpadesMatchmakingStateChart : MatchmakingStateChart
{
    [Inject]
    private FtueMissionService FtueMission { get; set; } = null!;

    [Inject]
    private SpadesUiCatalog SpadesViews { get; set; } = null!;

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    private string MyUserId => Cloud.GetCurrentUserId()!;

    protected override MatchEndPopupUiData CreateMatchEndPopupUiData() =>
        !FtueMission.IsInProgress
            ? base.CreateMatchEndPopupUiData()
            : new(
                MyUserId,
                MatchModel,
                OnOpenFtueMissionPopup,
                null,
                Flags.GetFlag(FeatureFlag.LeagueRankProgressPopupEnabled)
            );

    protected override void OnRematchAction()
    {
        // The ticket is changed in place before the base rematch runs; a missing ticket or one for
        // another table group goes through untouched.
        var ticket = MatchModel.CreateTicketData;
        if (ticket?.TableGroupId == TableGroupIds.Tutorial)
        {
            var category = TableGroups.GetDefaultTableGroupCategoryId();
            ticket.TableGroupId = TableGroups.GetTableGroupIdByCategoryId(
                category,
                RuleSets.GetCurrentPlayerCount(category),
                RuleSets.GetCurrentTeamCount(category)
            );
        }
        base.OnRematchAction();
    }

    private void OnOpenFtueMissionPopup()
    {
        // The mission is checked again on the click, since the popup that holds this callback was
        // built earlier.
        if (!FtueMission.IsInProgress)
        {
            OnReturnToLobby();
            return;
        }

        // The finished games are handed over before the progress is read, so that the popup is
        // built after the update.
        FtueMission.SetAmountFinishedGames(
            (int)Profiles.MyPublicProfile.GetStatistic(BasePlayerStatistics.GamesFinished)
        );
        var progress = FtueMission.CurrentProgress;
        Ui.Open(
            SpadesViews.FtueMissionPopup,
            UiCanvasList.Screens,
            new FtueMissionPopupUiData(
                OnProceedWithFtueMission,
                progress is 2 or 3 or 4 ? OnReturnToLobby : null,
                progress,
                FtueMissionService.RequiredProgressForReward,
                WasPreviousGameWon()
            )
        );
    }

    private bool WasPreviousGameWon()
    {
        // Places are looked up by position in the player order, and place 0 is a win. If the user
        // is third and the places are 1, 0, 0, 1, seat 2 holds 0 and the result is true. A user
        // not in the order gives -1, and that or a list too short counts as not won.
        var seat = MatchModel.Match.PlayerOrder.IndexOf(MyUserId);
        return seat >= 0
            && seat < MatchModel.Match.GameStatus.Places.Count
            && MatchModel.Match.GameStatus.Places[seat] == 0;
    }

    private void OnProceedWithFtueMission()
    {
        if (FtueMission.CanClaimReward())
            Ui.Open(
                SpadesViews.FtueMissionGrantingScreen,
                UiCanvasList.Screens,
                new FtueMissionGrantingScreenUiData(OnReturnToLobby)
            );
        else
            OnRematchAction();
        Ui.Close(SpadesViews.FtueMissionPopup, UiCanvasList.Screens);
    }

    private void OnReturnToLobby()
    {
        // Serves as the callback of both screens and as the direct way out when the mission is
        // over, so it closes both without asking which one is open.
        Ui.Close(SpadesViews.FtueMissionPopup, UiCanvasList.Screens);
        Ui.Close(SpadesViews.FtueMissionGrantingScreen, UiCanvasList.Screens);
        OnBackToLobbyAction();
    }
}

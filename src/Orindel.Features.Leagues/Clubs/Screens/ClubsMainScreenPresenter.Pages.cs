/*
 * Loads the pages of the club screen and carries out joining and leaving. A load takes the screen
 * with Begin, sets the page, awaits the club or league data, shows a list or an infobox, and frees
 * the screen with End in a finally block. The join and leave handlers work outside that guard:
 * they join at once or open a confirmation popup, whose callbacks lead to ShowJoinedClub,
 * ChoosePage or a new subscription. The viewed club and the last known season id are shared
 * between methods, and an empty myClubId stands for having no club.
 */
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using static Orindel.Frontend.Features.Clubs.ClubMainScreenPage;

namespace Orindel.Features.Leagues.Clubs.Screens;

// The lists of the pages. One load at a time: a second one while another runs is dropped.
internal sealed partial class ClubsMainScreenPresenter
{
    private async Task LoadLeaderboardPage(bool scrollToTop)
    {
        // Stays outside the try: a dropped load must not reach End, or it would free the screen
        // while the first one still runs.
        if (!Begin())
            return;
        try
        {
            // The lists and infoboxes go before the first await, so the previous page's content
            // does not stand beside the spinner.
            NoLeagueRunningInfobox.Active = NoClubPointsInfobox.Active = LeaderboardScrollList.Active = false;
            LoadingIndicator.Active = true;
            otherCurrentlyViewedClub = null;
            SetPage(LEADERBOARD);
            Refresh();
            if (Clubs.GetMyClubInstance() is null)
            {
                Log.Warning("Cannot Update LeaderboardView. Club Instance is not available.");
                return;
            }
            var entries = await Clubs.GetMyClubsLeaderboard();
            LoadingIndicator.Active = false;
            var league = await Leagues.GetClubsLeagueAsync(myClubId, ownClub: true);
            if (league is not null && league.IsRunning())
            {
                // Kept for ViewClub, which uses a season id to ask for members and to work out
                // points.
                if (league.LeagueInfo?.CurrentSeason is { } season)
                    cachedClubsLeaguesSeasonId = season;
                // Exactly one of the two shows: 12 entries give the list, 0 give the infobox.
                LeaderboardScrollList.Active = entries.Count > 0;
                NoClubPointsInfobox.Active = entries.Count == 0;
                if (entries.Count > 0)
                    LeaderboardView.ShowClubsLeaderboard(entries, league, scrollToTop);
                else
                    Texts.SetText(
                        NoClubPointsInfobox.GetInChildren<Label>()!,
                        "Clubs.Leaderboard.NoClubPoints",
                        [ClubsLocaExtension.GetClubsCurrencySprite()]
                    );
            }
            else
                NoLeagueRunningInfobox.Active = true;
        }
        finally
        {
            End();
        }
    }

    private async Task LoadMembersPage()
    {
        if (!Begin())
            return;
        try
        {
            LeaderboardScrollList.Active = NoClubPointsInfobox.Active = false;
            LoadingIndicator.Active = true;
            otherCurrentlyViewedClub = null;
            SetPage(MEMBERS);
            Refresh();
            if (Clubs.GetMyClubInstance() is null)
            {
                Log.Warning("Cannot update MembersView. Club Instance is not available.");
                return;
            }
            var members = await Clubs.GetMyClubMemberLeaderboard(force: true);
            var league = await Leagues.GetClubsLeagueAsync(myClubId, ownClub: true);
            // Only a missing league stops this page; with one that is not running the members are
            // still listed, unlike the clubs on the leaderboard page.
            if (league is null)
            {
                NoLeagueRunningInfobox.Active = true;
                return;
            }
            NoLeagueRunningInfobox.Active = false;
            LeaderboardScrollList.Active = true;
            ClubsMembersView.InitScrollListData(
                league.GetLeaderboardEntries().GetRank(myClubId),
                members,
                league.LeagueDefinition.Divisions.ElementAtOrDefault(league.CurrentDivision),
                MEMBERS.ToClubsPageLocaKey(ownClub: true) ?? "",
                viewingOwnClub: true
            );
        }
        finally
        {
            End();
        }
    }

    private async Task LoadOpenClubsPage()
    {
        if (!Begin())
            return;
        try
        {
            NoLeagueRunningInfobox.Active = NoClubPointsInfobox.Active = LeaderboardScrollList.Active = false;
            LoadingIndicator.Active = true;
            SetPage(JOINCLUB_NOCLUB);
            Refresh();
            // Fetched and shuffled when the field is empty, then kept, so a visit that finds it
            // shows the same order. The field is set last: a fetch that throws leaves it null, and
            // the next visit tries again.
            if (openClubsLeaderboardEntries is null)
            {
                var entries = await Clubs.GetOpenClubsLeaderboardEntries();
                ClubsLeaderboardHelper.Shuffle(entries, Stage.Random);
                openClubsLeaderboardEntries = entries;
            }
            Tracker.EnterScreen("ClubDiscovery", numberClubsShown: openClubsLeaderboardEntries.Count);
            LeaderboardScrollList.Active = true;
            LeaderboardView.InitScrollListData(
                null,
                0,
                openClubsLeaderboardEntries,
                LEADERBOARD.ToClubsPageLocaKey(ownClub: false) ?? "",
                userHasNoClub: true,
                scrollToTop: true,
                ClubsItemCellViewData.ClubCellViewTypeEnum.Club
            );
        }
        finally
        {
            LoadingIndicator.Active = false;
            End();
        }
    }

    private async Task ViewClub(ClubsMessages.ClubClicked message)
    {
        // The id is tested first, so an empty one returns without taking the screen.
        if (string.IsNullOrEmpty(message.ClubId) || !Begin())
            return;
        try
        {
            LoadingIndicatorLists.Active = true;
            Side.CurrentClubLastSeasonPointsText.Text = Side.CurrentClubCurrentSeasonPointsText.Text =
                ClubsLocaExtension.GetClubsCurrencySprite();
            SetPage(VIEWCLUB);
            otherCurrentlyViewedClub = await Clubs.GetClubInstanceByClubId(message.ClubId);
            var (members, season) = await Clubs.GetClubMemberLeaderboard(message.ClubId, cachedClubsLeaguesSeasonId);
            // A season of -1 is not stored, so the known id stays: with 7 cached, -1 leaves 7 and
            // 8 replaces it. This comes before the points are worked out, as they use the cached
            // id.
            if (season != -1)
                cachedClubsLeaguesSeasonId = season;
            var participant = await Clubs.GetParticipantInfoByClubId(message.ClubId);
            var (last, current) = ClubsLeaderboardHelper.GetLastAndCurrentSeasonPointsOfClub(
                participant,
                cachedClubsLeaguesSeasonId
            );
            Side.CurrentClubLastSeasonPointsText.Text = last.ToClubsCurrencyString();
            Side.CurrentClubCurrentSeasonPointsText.Text = current.ToClubsCurrencyString();
            Refresh(otherCurrentlyViewedClub);
            ClubsMembersView.ShowClubMembers(
                message.ClubRank,
                members,
                message.LeagueDivisionDefinition,
                viewingOwnClub: message.ClubId == myClubId
            );
        }
        finally
        {
            // End clears only the other spinner, so this one is cleared here.
            LoadingIndicatorLists.Active = false;
            End();
        }
    }

    private bool Begin()
    {
        // Nothing locks the test and the set together, so loads have to start on one thread. A
        // load must not call another from inside its own run, as the inner one would be dropped.
        if (interactionBlocked)
            return false;
        interactionBlocked = true;
        return true;
    }

    // Whatever happened, the screen takes input again and no spinner stays.
    private void End()
    {
        LoadingIndicator.Active = false;
        interactionBlocked = false;
    }

    private async Task AutoJoin()
    {
        LoadingIndicator.Active = LoadingIndicatorLists.Active = false;
        SetPage(SEARCHING_FOR_CLUB);
        Refresh();
        // The search page stays up for SearchTime before the join is even sent; its outcome is not
        // handled here.
        await Task.Delay(SearchTime, Time);
        await Clubs.AutoJoinClub();
    }

    private async Task OnJoinButton()
    {
        var hasClub = myClubId != "";
        if (otherCurrentlyViewedClub is not { } viewed)
            return;
        // The viewed club may be out of date, so it is fetched again: if none comes back the old
        // copy stays on show, and in that case, or when the club is full, nothing is joined.
        var fresh = await Clubs.GetClubInstanceByClubId(viewed.ClubInfo.ClubId);
        Refresh(fresh ?? viewed);
        if (fresh is null || fresh.IsFull)
            return;
        // Without a club there is nothing to give up, so the join goes ahead unasked; a member
        // gets the confirmation popup.
        if (!hasClub)
        {
            if (await Clubs.JoinClub(fresh, ClubsTrackingIds.JoinAndLeaveSources.ClubDiscoveryScreen))
            {
                // Set before ShowJoinedClub notes the current page, since that is the page it goes
                // back to.
                SetPage(MEMBERS);
                ShowJoinedClub(fresh).Forget();
            }
            else
                Log.Warning(
                    " ---------- ClubsJoinPopupPresenter::OnConfirm - failed to join club " + fresh.ClubInfo.ClubId
                );
            return;
        }
        Ui.Open(
            ClubViews.ClubsJoinPopup,
            UiCanvasList.Popups,
            new ClubsJoinLeavePopupUiData(
                fresh,
                ClubsTrackingIds.JoinAndLeaveSources.ClubLeaderboard,
                () => ShowJoinedClub(fresh).Forget(),
                SubscribeClubUpdatesAgain
            )
        );
    }

    private void OnLeaveButton()
    {
        if (Clubs.GetMyClubInstance() is not { } club)
            return;
        Ui.Open(
            ClubViews.ClubsLeavePopup,
            UiCanvasList.Popups,
            new ClubsJoinLeavePopupUiData(
                club,
                ClubsTrackingIds.JoinAndLeaveSources.PlayerChosen,
                // Only a player whose leave went through is shown the open clubs.
                () =>
                {
                    // The leave popup also runs this action when LeaveClub returned false, so the
                    // membership is checked again here.
                    if (!Clubs.HasClub() || !Clubs.GetMembership().IsInClub())
                    {
                        // Emptied before a page is chosen, so that code which tests it, as
                        // OnJoinButton does, sees a player without a club.
                        myClubId = "";
                        ChoosePage(initial: false);
                    }
                    else
                        SubscribeClubUpdatesAgain();
                },
                SubscribeClubUpdatesAgain
            )
        );
    }

    /// <summary>A join or leave that failed leaves the player where they were, and the screen following them.</summary>
    private void SubscribeClubUpdatesAgain()
    {
        // Dropping the old subscriptions first keeps the feed from holding them twice.
        Bus.UnsubscribeAll(ActivityFeedView);
        SubscribeClubUpdates();
    }

    private async Task ShowJoinedClub(ClubInstance club)
    {
        // The flag drops a second call while the notice is up; if it is cleared during the wait,
        // the rest of this call is given up.
        if (joinNewClubRoutineRunning)
            return;
        joinNewClubRoutineRunning = true;
        var before = currentClubPage;
        SetPage(JOINED_CLUB);
        JoinedClubInfoboxText.Text = Texts.GetText(
            "Clubs.Generic.JoinedClub",
            [club.ClubInfo.ClubName.ToClubsName(Texts)]
        );
        Refresh();
        await Task.Delay(TimeSpan.FromSeconds(JoinedNewClubScreenWaitTimeInSec), Time);
        // A screen closed meanwhile has nothing left to show.
        if (!joinNewClubRoutineRunning)
            return;
        currentClubPage = before;
        joinNewClubRoutineRunning = false;
        // From these pages the new club's member list is loaded; from another, such as the
        // leaderboard, the earlier page is only refreshed.
        if (before is VIEWCLUB or SEARCHING_FOR_CLUB or MEMBERS or JOINCLUB_NOCLUB)
            await LoadMembersPage();
        else
            Refresh();
    }
}

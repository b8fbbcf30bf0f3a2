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
        if (!Begin())
            return;
        try
        {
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
                if (league.LeagueInfo?.CurrentSeason is { } season)
                    cachedClubsLeaguesSeasonId = season;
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
            var division = league?.LeagueDefinition.Divisions.ElementAtOrDefault(league.CurrentDivision);
            MembersHeadingText.Text = Texts.GetText(MEMBERS.ToClubsPageLocaKey(ownClub: true));
            FillMembers(members, division, ownClub: true);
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
            if (openClubsLeaderboardEntries is null)
            {
                var entries = await Clubs.GetOpenClubsLeaderboardEntries();
                ClubsLeaderboardHelper.Shuffle(entries, Stage.Random);
                openClubsLeaderboardEntries = entries;
            }
            Tracker.EnterScreen("ClubDiscovery", numberClubsShown: openClubsLeaderboardEntries.Count);
            OpenClubsView.InitScrollListData(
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
        if (string.IsNullOrEmpty(message.ClubId) || !Begin())
            return;
        try
        {
            LoadingIndicatorLists.Active = true;
            Side.LastSeasonPointsText.Text = Side.CurrentSeasonPointsText.Text =
                ClubsLocaExtension.GetClubsCurrencySprite();
            SetPage(VIEWCLUB);
            otherCurrentlyViewedClub = await Clubs.GetClubInstanceByClubId(message.ClubId);
            var (members, season) = await Clubs.GetClubMemberLeaderboard(message.ClubId, cachedClubsLeaguesSeasonId);
            if (season != -1)
                cachedClubsLeaguesSeasonId = season;
            var participant = await Clubs.GetParticipantInfoByClubId(message.ClubId);
            var (last, current) = ClubsLeaderboardHelper.GetLastAndCurrentSeasonPointsOfClub(
                participant,
                cachedClubsLeaguesSeasonId
            );
            Side.LastSeasonPointsText.Text = last.ToClubsCurrencyString();
            Side.CurrentSeasonPointsText.Text = current.ToClubsCurrencyString();
            Refresh(otherCurrentlyViewedClub);
            var own = message.ClubId == myClubId;
            MembersHeadingText.Text = Texts.GetText(MEMBERS.ToClubsPageLocaKey(own));
            FillMembers(members, message.LeagueDivisionDefinition, own);
        }
        finally
        {
            LoadingIndicatorLists.Active = false;
            End();
        }
    }

    private bool Begin()
    {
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

    private void FillMembers(ClubsMemberLeaderboard members, LeagueDivisionDefinition? division, bool ownClub)
    {
        MembersScroller.DestroyChildren();
        if (
            ownClub
            && Clubs.GetMyClubsMissionDailyTaskData() is { MissionProgress: var progress, MissionGoal: var goal } task
            && progress < goal
        )
        {
            var mission = ClubsRows.Mission();
            MembersScroller.Add(mission);
            mission
                .Require<ClubsMissionTaskItemView>()
                .SetData(task, Clubs.GetMyClubsLeaguesBonusData() ?? new(0, 0, 0, 0));
        }
        var me = Cloud.GetCurrentUserId();
        var qualification = division?.MinScoreForRewardQualification ?? 0;
        var dividerShown = false;
        foreach (var (rank, entry) in members.GetOrderedClubMemberEntries().Index())
        {
            if (!dividerShown && qualification > 0 && entry.Count < qualification)
            {
                MembersScroller.Add(ClubsRows.Divider(qualification));
                dividerShown = true;
            }
            var row = ClubsRows.Member(entry.UID == me);
            MembersScroller.Add(row);
            var missing = entry.UID == me ? Math.Max(0, qualification - entry.Count) : 0;
            var view = row.Require<ClubMemberRankItemView>();
            view.Init(entry, rank, Profiles, missing);
            if (missing > 0)
                Texts.SetText(
                    view.RewardQualificationText,
                    "Clubs.Members.QualifyDescription2",
                    [ClubsLocaExtension.GetClubsCurrencySprite() + missing]
                );
        }
    }

    private async Task AutoJoin()
    {
        LoadingIndicator.Active = LoadingIndicatorLists.Active = false;
        SetPage(SEARCHING_FOR_CLUB);
        Refresh();
        await Task.Delay(SearchTime, Time);
        await Clubs.AutoJoinClub();
    }

    private async Task OnJoinButton()
    {
        var hasClub = myClubId != "";
        if (otherCurrentlyViewedClub is not { } viewed)
            return;
        var fresh = await Clubs.GetClubInstanceByClubId(viewed.ClubInfo.ClubId);
        Refresh(fresh ?? viewed);
        if (fresh is null || fresh.IsFull)
            return;
        if (!hasClub)
        {
            if (await Clubs.JoinClub(fresh, ClubsTrackingIds.JoinAndLeaveSources.ClubDiscoveryScreen))
            {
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
                    if (!Clubs.HasClub() || !Clubs.GetMembership().IsInClub())
                    {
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
        Bus.UnsubscribeAll(ActivityFeedView);
        SubscribeClubUpdates();
    }

    private async Task ShowJoinedClub(ClubInstance club)
    {
        if (joinNewClubRoutineRunning)
            return;
        joinNewClubRoutineRunning = true;
        var before = page;
        SetPage(JOINED_CLUB);
        JoinedClubInfoboxText.Text = Texts.GetText(
            "Clubs.Generic.JoinedClub",
            [club.ClubInfo.ClubName.ToClubsName(Texts)]
        );
        Refresh();
        await Task.Delay(JoinedNewClubScreenWaitTime, Time);
        page = before;
        joinNewClubRoutineRunning = false;
        if (before is VIEWCLUB or SEARCHING_FOR_CLUB or MEMBERS or JOINCLUB_NOCLUB)
            await LoadMembersPage();
        else
            Refresh();
    }
}

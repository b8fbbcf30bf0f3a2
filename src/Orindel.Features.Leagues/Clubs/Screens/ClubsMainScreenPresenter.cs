using Orindel.Features.Leagues.ClubLeague;
using Orindel.Features.Leagues.Clubs.Feed;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using static Orindel.Frontend.Features.Clubs.ClubMainScreenPage;

namespace Orindel.Features.Leagues.Clubs.Screens;

/// <summary>
/// The hub of the clubs: without a club the open clubs to pick from, with one the club's league, members and feed,
/// and from the league another club's members, which the player may join.
/// </summary>
internal sealed partial class ClubsMainScreenPresenter : UiPresenter<ClubsMainScreenUiData>
{
    public const string SideBarClub = "Club";
    public const string SideBarViewedClub = "ViewedClub";
    public const string SideBarNoClub = "NoClub";
    private static readonly TimeSpan JoinedNewClubScreenWaitTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan SearchTime = TimeSpan.FromSeconds(2);

    private ClubMainScreenPage page = NOT_SET;
    private ClubMainScreenPage previousClubPage = NOT_SET;
    private bool initialOpened;
    private bool interactionBlocked;
    private bool joinNewClubRoutineRunning;
    private string myClubId = "";
    private List<FixedLeaderboardEntry>? openClubsLeaderboardEntries;
    private int? cachedClubsLeaguesSeasonId;
    private ClubInstance? otherCurrentlyViewedClub;

    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required GenericButton InfoButton { get; init; }
    public required GenericButton BackToLeaderboardButton { get; init; }
    public required Node BackToLeaderboardNode { get; init; }
    public required LayerComposition ClubStateLayerComposition { get; init; }
    public required LayerComposition SideBarLayerComposition { get; init; }
    public required ClubsSideBar Side { get; init; }
    public required Label JoinedClubInfoboxText { get; init; }
    public required Label MembersHeadingText { get; init; }
    public required Node NoLeagueRunningInfobox { get; init; }
    public required Node NoClubPointsInfobox { get; init; }
    public required Node LeaderboardScrollList { get; init; }
    public required ClubsLeaderboardView LeaderboardView { get; init; }
    public required Node MembersScroller { get; init; }
    public required ClubsLeaderboardView OpenClubsView { get; init; }
    public required ClubsActivityFeedView ActivityFeedView { get; init; }
    public required Node LoadingIndicator { get; init; }
    public required Node LoadingIndicatorLists { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiClubsCatalog ClubViews { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    internal ClubMainScreenPage CurrentPage => page;

    public override bool BackButtonPressed()
    {
        if (page == VIEWCLUB)
            LoadLeaderboardPage(scrollToTop: false).Forget();
        else
            GoHome().Forget();
        return true;
    }

    protected override void OnLoaded()
    {
        InfoHeaderBarPresenter.CloseButton.Clicked += () => GoHome().Forget();
        InfoButton.Clicked += () => Ui.Open(ClubViews.ClubsInfoScreens[0], UiCanvasList.Popups);
        BackToLeaderboardButton.Clicked += () => LoadLeaderboardPage(scrollToTop: false).Forget();
        Side.LeaderboardButton.Clicked += () => LoadLeaderboardPage(scrollToTop: true).Forget();
        Side.MembersButton.Clicked += () => LoadMembersPage().Forget();
        Side.ActivityFeedButton.Clicked += ShowFeedPage;
        Side.JoinClubButton.Clicked += () => OnJoinButton().Forget();
        Side.LeaveClubButton.Clicked += OnLeaveButton;
    }

    protected override void OnBeforeOpen()
    {
        page = previousClubPage = NOT_SET;
        openClubsLeaderboardEntries = null;
        otherCurrentlyViewedClub = null;
        interactionBlocked = joinNewClubRoutineRunning = false;
        myClubId = Clubs.GetMembership().ClubId ?? "";
        cachedClubsLeaguesSeasonId = null;
        Bus.Subscribe<ClubsMessages.MembershipUpdated>(OnMembershipUpdated, this);
        Bus.Subscribe<ClubsMessages.ClubClicked>(message => ViewClub(message).Forget(), this);
        Bus.Subscribe<ClubsMessages.LeavingClub>(_ => OnLeavingClub(), this);
        SubscribeClubUpdates();
    }

    protected override void OnSetUiData()
    {
        initialOpened = true;
        if (UiData.InitWithAutoJoin)
            AutoJoin().Forget();
        else
            ChoosePage(initial: true);
    }

    protected override void OnOpened() => ScreenInfoExtension.SetCurrentScreen(ScreenType.ClubsMainScreen);

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        Bus.UnsubscribeAll(ActivityFeedView);
        Bus.PublishOnMainThread(new ClubsMessages.ClubsScreenClosed());
    }

    private void SubscribeClubUpdates()
    {
        Bus.Subscribe<ClubsMessages.MemberLeaderboardUpdated>(
            _ => WhenOn(MEMBERS, () => LoadMembersPage()),
            ActivityFeedView
        );
        Bus.Subscribe<ClubsMessages.ClubActivityFeedUpdated>(
            message =>
            {
                UpdatePageButtons();
                if (page == ACTIVITY_FEED)
                    ActivityFeedView.Init(message.ActivityFeedList);
            },
            ActivityFeedView
        );
        Bus.Subscribe<LeaguesMessages.ParticipantInfoUpdated>(OnParticipantInfo, ActivityFeedView);
        Bus.Subscribe<LeaguesMessages.LeaderboardUpdated>(
            message =>
            {
                if (message.League.LeagueId == Shared.Features.Leagues.LeagueIds.Clubs)
                    WhenOn(LEADERBOARD, () => LoadLeaderboardPage(scrollToTop: false));
            },
            ActivityFeedView
        );
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(
            _ =>
            {
                if (page is MEMBERS or VIEWCLUB && otherCurrentlyViewedClub is null)
                    LoadMembersPage().Forget();
            },
            ActivityFeedView
        );
    }

    private void OnParticipantInfo(LeaguesMessages.ParticipantInfoUpdated message)
    {
        if (message.League.LeagueId != Shared.Features.Leagues.LeagueIds.Clubs)
            return;
        cachedClubsLeaguesSeasonId = message.League.ParticipantInfo?.CurrentSeason is { } season and not 0
            ? season
            : null;
        WhenOn(MEMBERS, () => LoadMembersPage());
        WhenOn(LEADERBOARD, () => LoadLeaderboardPage(scrollToTop: false));
    }

    private void WhenOn(ClubMainScreenPage shown, Func<Task> load)
    {
        if (page == shown)
            load().Forget();
    }

    private void ChoosePage(bool initial)
    {
        if (!Clubs.HasClub())
        {
            SetPage(JOINCLUB_NOCLUB);
            LoadOpenClubsPage().Forget();
        }
        else if (initial)
            LoadMembersPage().Forget();
        else
            LoadLeaderboardPage(scrollToTop: false).Forget();
    }

    private void SetPage(ClubMainScreenPage next) => page = next;

    /// <summary>Shows the page's layer and the club's card; the club is the player's own unless another is given.</summary>
    private void Refresh(ClubInstance? shown = null)
    {
        Track();
        ClubStateLayerComposition.SetActiveLayer(page.ToString());
        var club =
            shown is null ? Clubs.GetMyClubInstance()
            : Clubs.GetMyClubInstance() is { } own && own.ClubInfo.ClubId == shown.ClubInfo.ClubId ? own
            : shown;
        var isOwn = club is not null && club.ClubInfo.ClubId == myClubId;
        SideBarLayerComposition.SetActiveLayer(
            page is SEARCHING_FOR_CLUB or JOINCLUB_NOCLUB || club is null ? SideBarNoClub
            : page == VIEWCLUB && !isOwn ? SideBarViewedClub
            : SideBarClub
        );
        BackToLeaderboardNode.Active = page == VIEWCLUB;
        UpdatePageButtons();
        initialOpened = false;
        if (page is SEARCHING_FOR_CLUB or JOINCLUB_NOCLUB or JOINED_CLUB || club is null)
            return;

        Side.NameText.Text = club.ClubInfo.ClubName.ToClubsName(Texts);
        Side.MembersCountText.Text = $"{club.Members.Count}/{Clubs.GetClubMaxMembers()}";
        var end = Clubs.GetSeasonEnd();
        Side.SeasonEndLabel.Node.Active = end >= DateTimeExt.UtcServer;
        if (end >= DateTimeExt.UtcServer)
            Side.SeasonEndTimer.SetEndTime(end, "Clubs.Generic.SeasonEndIn");
        Side.Logo.SetClubLogo(club.ClubInfo.ClubLogo, small: false);
        var full = Clubs.IsClubFull(club);
        Side.JoinClubButton.Interactable = !full;
        Side.JoinClubButton.SetLabel(full ? "Clubs.Generic.ClubIsFull" : "Clubs.Generic.JoinThisClub");
        Side.JoinClubNode.Active = !isOwn;
        Side.LeaveClubNode.Active = isOwn;
        Side.SeasonPoints.Active = page == VIEWCLUB;
    }

    private void Track()
    {
        if (page != previousClubPage && page is LEADERBOARD or MEMBERS or ACTIVITY_FEED && previousClubPage != VIEWCLUB)
            Tracker.EnterScreen(
                page switch
                {
                    LEADERBOARD => "ClubScreenLeaderboard",
                    MEMBERS => "ClubScreenMembers",
                    _ => "ClubScreenSocial",
                },
                initialOpened && UiData.UiReferrer == "HomeScreenFeatureTile" ? "FeatureTile" : null
            );
        previousClubPage = page;
    }

    private void UpdatePageButtons()
    {
        Side.LeaderboardButton.SetButtonActive(page == LEADERBOARD);
        Side.MembersButton.SetButtonActive(page == MEMBERS);
        Side.ActivityFeedButton.SetButtonActive(page == ACTIVITY_FEED);
        Side.ActivityFeedButton.SetButtonDisabled(Clubs.GetMyActivityFeed().Count == 0);
    }

    /// <summary>Leaving the feed, or the screen from it, tells the server that the player has seen it.</summary>
    private async Task MarkFeedSeen()
    {
        var amounts = Clubs
            .GetMyActivityFeed()
            .GetReactionsAmounts(Clubs.GetMembership(), Cloud.GetCurrentUserId() ?? "");
        if (amounts != (0, 0))
            await Clubs.AckActivityFeedNotifications();
    }

    private void ShowFeedPage()
    {
        if (interactionBlocked)
            return;
        SetPage(ACTIVITY_FEED);
        Refresh();
        ActivityFeedView.Init(Clubs.GetMyActivityFeed());
    }

    private async Task GoHome()
    {
        if (page == ACTIVITY_FEED)
            await MarkFeedSeen();
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        Ui.OpenMultipleCloseAllOthers([Views.HomeScreen], UiCanvasList.Screens);
    }

    private void OnMembershipUpdated(ClubsMessages.MembershipUpdated message)
    {
        var old = myClubId;
        myClubId = message.ClubMembership?.ClubId ?? "";
        if (myClubId != "" && myClubId != old && message.ClubInstance is { } club)
        {
            Bus.UnsubscribeAll(ActivityFeedView);
            SubscribeClubUpdates();
            ShowJoinedClub(club).Forget();
        }
        else if (myClubId == "" && message.ClubMembership?.Status == ClubStatus.LeftByInactivity)
        {
            OnLeavingClub();
            GoHome().Forget();
        }
    }

    private void OnLeavingClub()
    {
        Bus.UnsubscribeAll(ActivityFeedView);
        Leagues.ClearCachedClubLeague();
    }
}

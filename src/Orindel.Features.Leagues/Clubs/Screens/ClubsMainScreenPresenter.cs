/*
 * Drives the clubs screen as a small state machine over currentClubPage. Opening resets the state,
 * notes the player's club id and subscribes to the bus, and ChoosePage picks the open clubs, the
 * members or the league. Pages are set first and drawn by Refresh, which switches the layers, the
 * side bar and the club card and uses previousClubPage to see what was left. Bus messages reload a
 * page only while it shows. Subscriptions have two owners, the presenter and ActivityFeedView, so
 * club updates can be dropped and renewed when the club changes while membership messages keep
 * arriving.
 */
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Features.Leagues.Clubs.Feed;
using Orindel.Features.Leagues.Clubs.Members;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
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
    /// <summary>
    /// The keys tie Refresh to the layer sets built by the template: the first five belong to
    /// ClubStateLayerComposition, the last two to SideBarLayerComposition. A new layer needs a key
    /// here, a case in StateLayerOf or SideBarLayerOf and nodes under the same key in the template.
    /// </summary>
    public const string LayerKeyClubJoin = "Club_Join";
    public const string LayerKeyClubOverview = "Club_Overview";
    public const string LayerKeyClubInfoboxJoined = "Clubs_InfoBox_Joined";
    public const string LayerKeyClubInfoboxSearching = "Clubs_InfoBox_Search";
    public const string LayerKeyClubActivityFeed = "Clubs_Activities";
    public const string LayerKeySidebarJoinInfo = "Join_Info";
    public const string LayerKeySidebarMemberMenu = "Member_Menu";
    private const int JoinedNewClubScreenWaitTimeInSec = 2;
    private static readonly TimeSpan SearchTime = TimeSpan.FromSeconds(2);

    private ClubMainScreenPage currentClubPage = NOT_SET;
    /// <summary>
    /// The page drawn by the last Refresh. Track overwrites it, so code that asks which page was
    /// left must run before Track.
    /// </summary>
    private ClubMainScreenPage previousClubPage = NOT_SET;
    /// <summary>
    /// True from OnSetUiData until the first Refresh ends, so only that first drawn page can be
    /// tracked with the feature tile as its source.
    /// </summary>
    private bool initialOpened;
    private bool interactionBlocked;
    private bool joinNewClubRoutineRunning;
    /// <summary>
    /// Empty means no club. OnMembershipUpdated compares it with the incoming id to tell a join
    /// from a mere update.
    /// </summary>
    private string myClubId = "";
    private List<FixedLeaderboardEntry>? openClubsLeaderboardEntries;
    private int? cachedClubsLeaguesSeasonId;
    /// <summary>
    /// While this is set, updates of the player's own profile do not reload the members, as the
    /// list shown belongs to another club.
    /// </summary>
    private ClubInstance? otherCurrentlyViewedClub;

    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required GenericButton InfoButton { get; init; }
    public required GenericButton BackToLeaderboardButton { get; init; }
    public required Node BackToLeaderboardNode { get; init; }
    public required LayerComposition ClubStateLayerComposition { get; init; }
    public required LayerComposition SideBarLayerComposition { get; init; }
    public required ClubsSideBar Side { get; init; }
    public required Label JoinedClubInfoboxText { get; init; }
    public required Node NoLeagueRunningInfobox { get; init; }
    public required Node NoClubPointsInfobox { get; init; }
    public required Node LeaderboardScrollList { get; init; }
    public required Node LeaderboardScroller { get; init; }
    public required ClubsLeaderboardView LeaderboardView { get; init; }
    public required Node MembersScroller { get; init; }
    public required ClubsMembersView ClubsMembersView { get; init; }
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
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    internal ClubMainScreenPage CurrentPage => currentClubPage;

    /// <summary>
    /// Steps back one level from a viewed club and otherwise leaves for the home screen. Both ways
    /// return true.
    /// </summary>
    public override bool BackButtonPressed()
    {
        if (currentClubPage == VIEWCLUB)
            LeaveViewedClub();
        else
            GoHome().Forget();
        return true;
    }

    /// <summary>From another club a member goes back to the club league, a player without a club to the open clubs.</summary>
    private void LeaveViewedClub()
    {
        // Set before ChoosePage, which keeps it for a member but replaces it with JOINCLUB_NOCLUB
        // for a player without a club. As VIEWCLUB is gone at once, a second click on the back
        // button does nothing.
        SetPage(LEADERBOARD);
        ChoosePage(initial: false);
    }

    /// <summary>
    /// Click handlers are added here and not removed in OnClosed, unlike the bus subscriptions.
    /// Moving them to OnBeforeOpen would add another set at each opening, and one click would then
    /// run several times.
    /// </summary>
    protected override void OnLoaded()
    {
        InfoHeaderBarPresenter.CloseButton.Clicked += () => GoHome().Forget();
        InfoButton.Clicked += () => Ui.Open(ClubViews.ClubsInfoScreens[0], UiCanvasList.Popups);
        BackToLeaderboardButton.Clicked += () =>
        {
            if (currentClubPage == VIEWCLUB)
                LeaveViewedClub();
        };
        Side.LeaderboardButton.Clicked += () => LoadLeaderboardPage(scrollToTop: true).Forget();
        Side.MembersButton.Clicked += () => LoadMembersPage().Forget();
        Side.ActivityFeedButton.Clicked += ShowFeedPage;
        Side.JoinClubButton.Clicked += () => OnJoinButton().Forget();
        Side.LeaveClubButton.Clicked += OnLeaveButton;
    }

    /// <summary>
    /// Puts the page fields back to NOT_SET, so it has to run before OnSetUiData chooses a page.
    /// The club id is read before subscribing: a first MembershipUpdated for the same club then
    /// counts as no change and does not show the joined page.
    /// </summary>
    protected override void OnBeforeOpen()
    {
        currentClubPage = previousClubPage = NOT_SET;
        LeaderboardScroller.Active = MembersScroller.Active = false;
        LoadingIndicator.Active = LoadingIndicatorLists.Active = false;
        Side.ActivityFeedButton.Node.Active = Flags.GetFlag(FeatureFlag.ClubsActivityFeedEnabled);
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

    protected override void OnBeforeClose() => joinNewClubRoutineRunning = false;

    /// <summary>
    /// Both owners must be unsubscribed: the presenter holds the membership and click messages,
    /// ActivityFeedView the club updates. Dropping one alone would leave handlers working on a
    /// closed screen.
    /// </summary>
    protected override void OnClosed()
    {
        previousClubPage = NOT_SET;
        openClubsLeaderboardEntries = null;
        cachedClubsLeaguesSeasonId = null;
        myClubId = "";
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
        // The tab buttons are updated on whatever page is showing, because the feed may have
        // become empty or gained its first entry. The list itself is rebuilt only while it is
        // visible.
        Bus.Subscribe<ClubsMessages.ClubActivityFeedUpdated>(
            message =>
            {
                UpdatePageButtons();
                if (currentClubPage == ACTIVITY_FEED)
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
                if (currentClubPage is MEMBERS or VIEWCLUB && otherCurrentlyViewedClub is null)
                    LoadMembersPage().Forget();
            },
            ActivityFeedView
        );
    }

    private void OnParticipantInfo(LeaguesMessages.ParticipantInfoUpdated message)
    {
        if (message.League.LeagueId != Shared.Features.Leagues.LeagueIds.Clubs)
            return;
        // A season of 0 counts as none: 12 is kept as 12, while 0 or a missing ParticipantInfo
        // gives null. The value is stored before the reloads below start.
        cachedClubsLeaguesSeasonId = message.League.ParticipantInfo?.CurrentSeason is { } season and not 0
            ? season
            : null;
        WhenOn(MEMBERS, () => LoadMembersPage());
        WhenOn(LEADERBOARD, () => LoadLeaderboardPage(scrollToTop: false));
    }

    /// <summary>
    /// Takes a delegate rather than a task, so that nothing is loaded unless the page is showing.
    /// </summary>
    private void WhenOn(ClubMainScreenPage shown, Func<Task> load)
    {
        if (currentClubPage == shown)
            load().Forget();
    }

    /// <summary>
    /// Opening the screen leads a member to the members page; coming back from a viewed club leads
    /// to the league without scrolling to the top. Without a club both cases end at the open clubs.
    /// </summary>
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

    private void SetPage(ClubMainScreenPage next) => currentClubPage = next;

    /// <summary>Shows the page's layer and the club's card; the club is the player's own unless another is given.</summary>
    private void Refresh(ClubInstance? shown = null)
    {
        // Must come before Track, which overwrites previousClubPage. Going from the feed to the
        // members marks it seen once; a second Refresh finds MEMBERS as the previous page and
        // skips this. Losing the club while on the feed leads to JOINCLUB_NOCLUB and sends
        // nothing.
        if (previousClubPage == ACTIVITY_FEED && currentClubPage is not (ACTIVITY_FEED or JOINCLUB_NOCLUB))
            MarkFeedSeen().Forget();
        LeaderboardScroller.Active = MembersScroller.Active = false;
        Track();
        if (StateLayerOf(currentClubPage) is { } state)
        {
            ClubStateLayerComposition.SetActiveLayer(state);
            SideBarLayerComposition.SetActiveLayer(SideBarLayerOf(currentClubPage));
        }
        LeaderboardScroller.Active = currentClubPage is LEADERBOARD or JOINCLUB_NOCLUB;
        MembersScroller.Active = currentClubPage is MEMBERS or VIEWCLUB;
        BackToLeaderboardNode.Active = currentClubPage == VIEWCLUB;
        UpdatePageButtons();
        initialOpened = false;

        // Pages about finding or having just joined a club get no card. If the given club has the
        // id of the player's own, the own instance from the service is used, so the card does not
        // depend on the copy passed in.
        var club =
            currentClubPage is SEARCHING_FOR_CLUB or JOINCLUB_NOCLUB or JOINED_CLUB ? null
            : shown is null ? Clubs.GetMyClubInstance()
            : Clubs.GetMyClubInstance() is { } own && own.ClubInfo.ClubId == shown.ClubInfo.ClubId ? own
            : shown;
        // Without a club to show, the side bar tells how to find one.
        Side.ClubCard.Active = club is not null;
        Side.NoClubCard.Active = club is null && currentClubPage != JOINED_CLUB;
        // Runs after the side bar layer is set and can only switch the tabs off, so a layer that
        // shows them does not offer club pages to a player without a club.
        Side.Tabs.Active &= Clubs.HasClub();
        if (club is null)
            return;

        // Decides between the two buttons: the own club offers leaving, another club offers
        // joining. A full club keeps its join button visible but disabled, with a label that gives
        // the reason.
        var isOwn = club.ClubInfo.ClubId == myClubId;
        Side.CurrentClubNameText.Text = club.ClubInfo.ClubName.ToClubsName(Texts);
        Side.CurrentClubMembersCountText.Text = $"{club.Members.Count}/{Clubs.GetClubMaxMembers()}";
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
        Side.SeasonPoints.Active = currentClubPage == VIEWCLUB;
    }

    private static string? StateLayerOf(ClubMainScreenPage page) =>
        page switch
        {
            LEADERBOARD or MEMBERS or VIEWCLUB => LayerKeyClubOverview,
            ACTIVITY_FEED => LayerKeyClubActivityFeed,
            SEARCHING_FOR_CLUB => LayerKeyClubInfoboxSearching,
            JOINCLUB_NOCLUB => LayerKeyClubJoin,
            JOINED_CLUB => LayerKeyClubInfoboxJoined,
            _ => null,
        };

    /// <summary>
    /// SEARCHING_FOR_CLUB falls to the member menu, yet a player still without a club sees no tabs,
    /// because Refresh switches them off afterwards.
    /// </summary>
    private static string SideBarLayerOf(ClubMainScreenPage page) =>
        page is VIEWCLUB or JOINCLUB_NOCLUB or JOINED_CLUB ? LayerKeySidebarJoinInfo : LayerKeySidebarMemberMenu;

    private void Track()
    {
        // Redrawing the same page is not a new visit, and neither is returning from a viewed club:
        // MEMBERS to LEADERBOARD is tracked, VIEWCLUB to LEADERBOARD is not.
        if (
            currentClubPage != previousClubPage
            && currentClubPage is LEADERBOARD or MEMBERS or ACTIVITY_FEED
            && previousClubPage != VIEWCLUB
        )
            Tracker.EnterScreen(
                currentClubPage switch
                {
                    LEADERBOARD => "ClubScreenLeaderboard",
                    MEMBERS => "ClubScreenMembers",
                    _ => "ClubScreenSocial",
                },
                initialOpened && UiData.UiReferrer == "HomeScreenFeatureTile" ? "FeatureTile" : null
            );
        previousClubPage = currentClubPage;
    }

    private void UpdatePageButtons()
    {
        Side.LeaderboardButton.SetButtonActive(currentClubPage == LEADERBOARD);
        Side.MembersButton.SetButtonActive(currentClubPage == MEMBERS);
        Side.ActivityFeedButton.SetButtonActive(currentClubPage == ACTIVITY_FEED);
        var empty = Clubs.GetMyActivityFeed().Count == 0;
        Side.ActivityFeedButton.SetButtonDisabled(empty);
        // The hint explains a disabled tab, so it stays hidden when the feature flag has removed
        // the tab itself.
        Side.ActivityFeedEmptyHint.Active = empty && Side.ActivityFeedButton.Node.Active;
    }

    /// <summary>Leaving the feed, or the screen from it, tells the server that the player has seen it.</summary>
    private async Task MarkFeedSeen()
    {
        var amounts = Clubs
            .GetMyActivityFeed()
            .GetReactionsAmounts(Clubs.GetMembership(), Cloud.GetCurrentUserId() ?? "");
        // With both amounts at zero there is nothing to acknowledge, and the server call is saved.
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
        // Going home does not pass through Refresh, so the feed is marked here, and awaited before
        // the home screen opens.
        if (currentClubPage == ACTIVITY_FEED)
            await MarkFeedSeen();
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        Ui.OpenMultipleCloseAllOthers([Views.HomeScreen], UiCanvasList.Screens);
    }

    private void OnMembershipUpdated(ClubsMessages.MembershipUpdated message)
    {
        var old = myClubId;
        myClubId = message.ClubMembership?.ClubId ?? "";
        // A join needs a new, non-empty id and a club instance: "" to "a" or "a" to "b" shows the
        // joined page, "a" to "a" does nothing. Club updates are unsubscribed first so that each
        // handler is registered once.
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

    /// <summary>
    /// Ends the club updates but keeps the presenter's own subscriptions, so a later
    /// MembershipUpdated can still report a new club and subscribe to its updates again.
    /// </summary>
    private void OnLeavingClub()
    {
        Bus.UnsubscribeAll(ActivityFeedView);
        Leagues.ClearCachedClubLeague();
    }
}

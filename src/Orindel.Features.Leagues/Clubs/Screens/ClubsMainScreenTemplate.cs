/*
 * Builds the node tree of the clubs screen and hands its parts to a new ClubsMainScreenPresenter.
 * Build lays out the title bar, the side column and a stack of layers, collecting nodes and
 * widgets through out variables while the tree is made; the With calls at the end pass them on.
 * SideBar makes the left column and bundles its parts in a ClubsSideBar, which the presenter
 * reaches as Side. Layers, infoboxes, lists, cards and tabs start hidden, because the presenter
 * decides by page and club which of them show.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Features.Leagues.Clubs.Feed;
using Orindel.Features.Leagues.Clubs.Members;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Features.Leagues.Clubs.Screens;

/// <summary>
/// The clubs screen: the club's card and the page tabs on the left, and on the right one of seven layers, by page.
/// </summary>
internal static class ClubsMainScreenTemplate
{
    /// <summary>
    /// Fixed width of the left column. The layer stack fills what the row has left: with the row's
    /// gap of 32 it begins 592 from the column's left edge, so widening the column narrows the
    /// lists by the same amount.
    /// </summary>
    private const float SideWidth = 560;

    /// <summary>
    /// The overview panel serves two layer keys: Club_Overview lists it alone, Club_Join lists it
    /// with joinHeader, so the league and the open clubs share one leaderboard list. The header
    /// sits inside the panel, so the join layer needs both nodes. Which list shows within the panel
    /// is not a matter of layers; the presenter switches the two scrollers itself. The side bar's
    /// Join_Info layer has no nodes, so choosing it brings up no tabs. The With for the header
    /// comes first because the presenter's initialiser uses its out value.
    /// </summary>
    public static Node Build() =>
        Words
            .Screen(
                TitleBar(Title(out var title, "Clubs.Title"), out var back, InfoButton(out var info)),
                Page(
                    Row(
                            SideBar(out var side),
                            Stack(
                                    Panel(
                                            Column(Heading("Clubs.Join.Headline"), Body("Clubs.Join.Text").Wrapping())
                                                .Named("JoinHeader")
                                                .Gap(8)
                                                .Wide()
                                                .Hidden()
                                                .As(out var joinHeader),
                                            Stack(
                                                    Note(
                                                            MaterialIconKind.CalendarRemove,
                                                            "Clubs.Leaderboard.NoLeagueRunning"
                                                        )
                                                        .As(out var noLeague),
                                                    Note(MaterialIconKind.ShieldOff, "Clubs.Leaderboard.NoClubPoints")
                                                        .As(out var noPoints),
                                                    Stack(
                                                            ClubLeagueTemplates
                                                                .List(out var leaderboard)
                                                                .Hidden()
                                                                .As(out var leaderboardScroller),
                                                            Column(
                                                                    BackButton(out var backToLeaderboard)
                                                                        .As(out var backNode),
                                                                    ClubsMembersTemplates.List(out var members).Flex()
                                                                )
                                                                .Named("Members")
                                                                .Gap(8)
                                                                .Fill()
                                                                .Hidden()
                                                                .As(out var membersScroller)
                                                        )
                                                        .Named("Lists")
                                                        .Fill()
                                                        .As(out var leaderboardList)
                                                )
                                                .Flex()
                                                .Wide()
                                        )
                                        .Named("Overview")
                                        .Fill()
                                        .Hidden()
                                        .As(out var overviewLayer),
                                    Panel(
                                            Heading("Clubs.Updates.Headline"),
                                            ClubsActivityFeedView.Build(out var feed).Flex()
                                        )
                                        .Named("ActivityFeed")
                                        .Fill()
                                        .Hidden()
                                        .As(out var feedLayer),
                                    Panel(
                                            Spinner(160),
                                            Title("Clubs.Search.Headline"),
                                            Body("Clubs.Search.Text").Wrapping()
                                        )
                                        .Named("Searching")
                                        .Fill()
                                        .Hidden()
                                        .As(out var searchingLayer),
                                    Panel(
                                            Emblem(MaterialIconKind.ShieldCheck, Palette.Berry, 180),
                                            Title(out var joinedText, "Clubs.Generic.JoinedClub")
                                        )
                                        .Named("Joined")
                                        .Fill()
                                        .Hidden()
                                        .As(out var joinedLayer),
                                    Spinner().Named("Loading").Hidden().As(out var loading),
                                    Spinner().Named("LoadingLists").Hidden().As(out var loadingLists)
                                )
                                .Fill()
                        )
                        .Gap(32)
                        .Fill()
                )
            )
            .With(new InfoHeaderBarPresenter { HeaderText = title, CloseButton = back }, out var header)
            .With(
                new ClubsMainScreenPresenter
                {
                    InfoHeaderBarPresenter = header,
                    InfoButton = info,
                    BackToLeaderboardButton = backToLeaderboard,
                    BackToLeaderboardNode = backNode,
                    ClubStateLayerComposition = new(
                        new(ClubsMainScreenPresenter.LayerKeyClubOverview, overviewLayer),
                        new(ClubsMainScreenPresenter.LayerKeyClubJoin, overviewLayer, joinHeader),
                        new(ClubsMainScreenPresenter.LayerKeyClubActivityFeed, feedLayer),
                        new(ClubsMainScreenPresenter.LayerKeyClubInfoboxSearching, searchingLayer),
                        new(ClubsMainScreenPresenter.LayerKeyClubInfoboxJoined, joinedLayer)
                    ),
                    SideBarLayerComposition = new(
                        new(ClubsMainScreenPresenter.LayerKeySidebarMemberMenu, side.Tabs),
                        new(ClubsMainScreenPresenter.LayerKeySidebarJoinInfo)
                    ),
                    Side = side,
                    JoinedClubInfoboxText = joinedText,
                    NoLeagueRunningInfobox = noLeague,
                    NoClubPointsInfobox = noPoints,
                    LeaderboardScrollList = leaderboardList,
                    LeaderboardScroller = leaderboardScroller,
                    LeaderboardView = leaderboard,
                    MembersScroller = membersScroller,
                    ClubsMembersView = members,
                    ActivityFeedView = feed,
                    LoadingIndicator = loading,
                    LoadingIndicatorLists = loadingLists,
                }
            );

    /// <summary>
    /// Makes an infobox from an icon and a text key, hidden until the presenter activates it. Both
    /// boxes made here share a stack with the Lists node, so a box shown together with the lists
    /// would lie in the same space; the presenter therefore also receives the Lists node as
    /// LeaderboardScrollList, by which both lists can be switched at once. The two boxes carry the
    /// same node name, so they are told apart by their out variables and not by name.
    /// </summary>
    private static Node Note(MaterialIconKind icon, string key) =>
        Column(Icon(icon, 96).Tint(Palette.Mist), Body(key).Wrapping()).Named("Infobox").Gap(16).Pad(24).Hidden();

    /// <summary>
    /// Returns the column for the layout and gives its parts through the out parameter for the
    /// presenter. The club card and the no-club card are alternatives: Refresh shows the first when
    /// there is a club to present and the second when there is none, except on the joined page,
    /// where both stay hidden. The tabs are a separate block below them, since a viewed club needs
    /// the card without the tabs.
    /// </summary>
    private static Node SideBar(out ClubsSideBar side)
    {
        // Several parts are kept twice, once as a control and once as a node: join takes clicks,
        // label and enabled state, while joinNode lets the whole button vanish, and leave works
        // alike. The timer label is kept beside its timer widget so that it can be hidden once the
        // season end has passed. Both season columns sit in one row, so seasonPoints shows or
        // hides them together, which Refresh does for a viewed club. The empty-feed caption lies
        // inside the tabs and disappears with them.
        var node = Column(
                Panel(
                        ClubLogoWidget.Build(out var logo, 220),
                        Title(out var name).Wrapping(),
                        Row(Icon(MaterialIconKind.AccountGroup, 40), Strong(out var count)).Gap(8),
                        Caption(out var timerLabel).With(new SimpleTimerTextWidget(), out var timer),
                        Row(
                                Column(Small("Clubs.Generic.LastSeason"), Strong(out var lastPoints)).Gap(4),
                                Column(Small("Clubs.Generic.ThisSeason"), Strong(out var currentPoints)).Gap(4)
                            )
                            .Gap(40)
                            .Hidden()
                            .As(out var seasonPoints),
                        PrimaryButton(out var join, "Clubs.Generic.JoinThisClub").Wide().As(out var joinNode),
                        DangerButton(out var leave, "Clubs.Generic.LeaveClub").Wide().As(out var leaveNode)
                    )
                    .Named("ClubCard")
                    .Gap(16)
                    .Wide()
                    .Hidden()
                    .As(out var card),
                Panel(
                        Emblem(MaterialIconKind.ShieldSearch, Palette.Berry, 200),
                        Title("Clubs.Join.Headline"),
                        Body("Clubs.NoClub.Text").Wrapping()
                    )
                    .Named("NoClubCard")
                    .Gap(16)
                    .Wide()
                    .Hidden()
                    .As(out var noClub),
                Column(
                        Tab(out var leaderboardTab, "Clubs.Tab.Leaderboard", 0).Wide(),
                        Tab(out var membersTab, "Clubs.Tab.Members", 1).Wide(),
                        // The badge sits on the tab's end, so that the tab stands as wide as the others.
                        Tab(out var feedTab, "Clubs.Tab.Updates", 2)
                            .Wide()
                            .Add(ClubsNotificationBadgeWidget.Build(out var badge).Dock(Edge.Right, 8, 0)),
                        // An empty feed's tab is off: this says why.
                        Caption("Clubs.Updates.Empty").Wrapping().Wide().Hidden().As(out var feedEmpty)
                    )
                    .Named("Tabs")
                    .Gap(8)
                    .Wide()
                    .Hidden()
                    .As(out var tabs)
            )
            .Named("SideBar")
            .Gap(24)
            .Width(SideWidth)
            .Tall();
        // The arguments go by position and must follow the record's parameter order. Many
        // neighbours share a type, so the compiler does not notice a swap: exchanging join and
        // leave would put the leave handler on the join button, and exchanging lastPoints and
        // currentPoints would show the seasons the wrong way round. When adding a part, put it at
        // the same place in both lists.
        side = new ClubsSideBar(
            card,
            noClub,
            tabs,
            logo,
            name,
            count,
            timer,
            timerLabel,
            seasonPoints,
            lastPoints,
            currentPoints,
            join,
            joinNode,
            leave,
            leaveNode,
            leaderboardTab,
            membersTab,
            feedTab,
            feedEmpty,
            badge
        );
        // By now the out parameter is filled as well, which Build relies on: it places this node
        // as the first child of the row and later reads side for the presenter and for side.Tabs
        // in the member menu layer.
        return node;
    }
}

/// <summary>The parts of the screen's left column.</summary>
internal sealed record ClubsSideBar(
    Node ClubCard,
    Node NoClubCard,
    Node Tabs,
    ClubLogoWidget Logo,
    Label CurrentClubNameText,
    Label CurrentClubMembersCountText,
    SimpleTimerTextWidget SeasonEndTimer,
    Label SeasonEndLabel,
    Node SeasonPoints,
    Label CurrentClubLastSeasonPointsText,
    Label CurrentClubCurrentSeasonPointsText,
    Art.Kit.Buttons.GenericButton JoinClubButton,
    Node JoinClubNode,
    Art.Kit.Buttons.GenericButton LeaveClubButton,
    Node LeaveClubNode,
    Art.Kit.Buttons.ActivatableButton LeaderboardButton,
    Art.Kit.Buttons.ActivatableButton MembersButton,
    Art.Kit.Buttons.ActivatableButton ActivityFeedButton,
    Node ActivityFeedEmptyHint,
    ClubsNotificationBadgeWidget Badge
);

/*
 * Builds the node tree of the missions screen and connects its parts to their presenters. Build
 * sets a header on top, then a row with the two tabs and the rank bar, then a stack in which the
 * tasks, the rewards and the empty note share one place. The builders hand out the widgets they
 * create through out variables, and these fill the required properties of the presenters at the
 * end of each chain. List items aren't built here but passed on as templates, which the page
 * presenters call whenever they refresh.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Missions.Badges;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Kit.RewardTiles;
using Orindel.Frontend.Ui.Kit.Scrolling;
using Orindel.Frontend.Ui.Kit.Timers;
using static Orindel.Frontend.Features.Missions.Badges.MissionsBadgeWords;

namespace Orindel.Features.Missions.Screens;

internal static class MissionsScreenTemplate
{
    /// <summary>
    /// The order matters to the compiler as well as to the layout: the out variables are assigned
    /// while the arguments of Screen are evaluated, and only then can With use them. The tasks page
    /// starts visible while the rewards page and the empty note start hidden; after that
    /// MissionsScreenPresenter.OpenPage decides. Each tab sits in a stack with its badge, so that
    /// the badge can overlap the corner.
    /// </summary>
    public static Node Build() =>
        Screen(
                HeaderBarTemplate.Build(out var header),
                Row(
                        TabStrip(
                            out var tabs,
                            Stack(
                                Tab(out var tasksTab),
                                MissionsBadge(badge => new MissionsPendingTaskRewardsNotificationBadgeWidget
                                    {
                                        NotificationContainer = badge,
                                    })
                                    .Dock(Edge.TopRight, -8, -8)
                            ),
                            Stack(
                                Tab(out var rewardsTab),
                                MissionsBadge(badge => new MissionsPendingBarRewardsNotificationBadgeWidget
                                    {
                                        NotificationContainer = badge,
                                    })
                                    .Dock(Edge.TopRight, -8, -8)
                            )
                        ),
                        Spacer(),
                        RankLadder(out var ladder).Width(820)
                    )
                    .Pad(48, 24)
                    .Wide(),
                Stack(
                        TasksPage(out var tasks),
                        RewardsPage(out var rewards),
                        EmptyNote(MaterialIconKind.ClipboardCheck, "Missions.Screen.NoMissionsAvailable")
                            .As(out var none)
                            .Hidden()
                    )
                    .Flex()
                    .Wide()
            )
            .With(
                new MissionsScreenPresenter
                {
                    HeaderBarNavigationPresenter = header,
                    NoMissionsContainer = none,
                    MissionsTasksPresenter = tasks,
                    MissionsRewardsPresenter = rewards,
                    PageTabBar = tabs,
                    PageOneButton = tasksTab,
                    PageTwoButton = rewardsTab,
                    MissionsProgressBarWidget = ladder,
                }
            );

    /// <summary>
    /// TaskTemplate is a function and not a node, because each refresh destroys the list's children
    /// and needs a new node for each task. The list and the timer come from the column's arguments,
    /// so they are set before the presenter is created.
    /// </summary>
    private static Node TasksPage(out MissionsTasksPresenter page) =>
        Column(
                PageHeading("Missions.Screen.DailyMissions.Header", out var timer),
                ScrollList(out var list).Flex().Wide()
            )
            .Named("DailyMissions")
            .Gap(16)
            .Pad(new Insets(200, 0, 200, 24))
            .Fill()
            .Do(_ => list.Content.Gap(16))
            .With(
                new MissionsTasksPresenter
                {
                    TaskTemplate = () => MissionsTaskView.Build(out _).Wide(),
                    ListContainer = list.Content,
                    TimerTextWidget = timer,
                },
                out page
            );

    private static Node RewardsPage(out MissionsRewardsPresenter page)
    {
        // Made ahead of the tree because one instance serves two places: it is attached to the
        // scroll row, and the presenter triggers it after the tiles are rebuilt.
        var resetter = new ScrollRectPositionResetter();
        return Column(
                PageHeading("Missions.Screen.Rewards.Header", out var timer),
                ScrollRow(out var shelf).With(resetter).Flex().Wide()
            )
            .Named("Rewards")
            .Gap(16)
            .Pad(new Insets(48, 0, 48, 24))
            .Fill()
            .Hidden()
            .With(
                new MissionsRewardsPresenter
                {
                    StartItemTemplate = StartItem,
                    RewardTileTemplate = () => RewardTileWords.RewardTile(out _),
                    ListContainer = shelf.Content,
                    TimerTextWidget = timer,
                    ScrollRectPositionResetter = resetter,
                },
                out page
            );
    }

    /// <summary>The bar's start, which the steps' numbers follow; it has no number of its own.</summary>
    private static Node StartItem()
    {
        var start = RewardTileWords.FirstRewardTile(out var view);
        // Hides the whole holder around the number and not just the text. This relies on RankText
        // having a parent that holds nothing else the start tile needs to show.
        view.RankText.Node.Parent!.Active = false;
        return start;
    }

    /// <summary>
    /// Both pages share this heading. The timer gets its end time later, from the Refresh of the
    /// page's presenter, and only when there is progress to count down for.
    /// </summary>
    private static Node PageHeading(string key, out SimpleTimerTextWidget timer) =>
        Row(Heading(key), Spacer(), CountdownPill(out timer)).Wide();
}

/*
 * Builds the node tree of the tournament screen and hands its parts to the presenters that drive
 * it. Build makes the header trophy first, then the tab strip and a stack of five pages, and
 * gathers what they hand out into one TournamentScreenPresenter. Each page method returns its node
 * and passes its presenter back through an out parameter. The leaderboard and trophies pages are
 * built here and start hidden; the other three come from templates of their own.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Features.Missions.Tournaments.Active;
using Orindel.Features.Missions.Tournaments.Join;
using Orindel.Features.Missions.Tournaments.Leaderboard;
using Orindel.Features.Missions.Tournaments.Rewards;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Frontend.Ui.Home.Bars;

namespace Orindel.Features.Missions.Tournaments.Screen;

internal static class TournamentScreenTemplate
{
    /// <summary>
    /// The out variables are filled while the arguments of Screen are evaluated. The initializer
    /// given to With reads them afterwards, so the presenter can only be made at the end of the
    /// chain.
    /// </summary>
    public static Node Build()
    {
        // The trophy has to exist before the pages do, because the active page is built with
        // trophyWidget.Node.
        var trophy = HeaderTrophy(out var trophyWidget);
        // A half-faded silver trophy for the same place in the header. It shares a stack of width
        // 360 with the real one, so swapping the two leaves the space they take unchanged. It
        // starts hidden, and the presenter receives both containers.
        var blank = Picture(Treasures.Trophy(Palette.Silver), 72).Named("TrophyContainerBlank").Faded(0.5f);
        var header = HeaderBarTemplate.Build(out var navigation, Stack(trophy, blank.Hidden()).Width(360));
        // Four tabs face five pages: the active and the join page have no tab named after either,
        // and the presenter gets both beside the single play button.
        return Words
            .Screen(
                header,
                Row(
                        TabStrip(
                            out var tabs,
                            Tab(out var play),
                            Tab(out var leaderboard),
                            Tab(out var rewards),
                            Tab(out var trophies)
                        ),
                        Spacer()
                    )
                    .Pad(48, 16)
                    .Wide(),
                Stack(
                        TournamentActiveTemplates.Page(trophyWidget.Node, out var active),
                        TournamentJoinTemplates.Page(out var join),
                        LeaderboardPage(out var leaderboardPage),
                        TournamentRewardsTemplates.Page(out var rewardsPage),
                        TrophiesPage(out var trophiesPage)
                    )
                    .Flex()
                    .Wide()
            )
            .With(
                new TournamentScreenPresenter
                {
                    HeaderBarNavigationPresenter = navigation,
                    TournamentActivePresenter = active,
                    TournamentJoinPresenter = join,
                    TournamentRewardsPresenter = rewardsPage,
                    TournamentLeaderboardPresenter = leaderboardPage,
                    TournamentTrophiesPresenter = trophiesPage,
                    NavigationTabBar = tabs,
                    PlayButton = play,
                    LeaderboardButton = leaderboard,
                    RewardsButton = rewards,
                    TrophiesButton = trophies,
                    TrophyContainer = trophy,
                    TrophyContainerBlank = blank,
                    TrophyWidget = trophyWidget,
                }
            );
    }

    /// <summary>The trophy of the tournament closest to the player: its picture, level and the way to the next.</summary>
    private static Node HeaderTrophy(out TrophyWidget widget)
    {
        // The limit of 260 fits the space left for the text: the row is 360 wide, the icon takes
        // 80 and the gap 16, which leaves 264.
        var name = Strong(out var nameText).Left().MaxWidth(260);
        // The placement medal and its text sit in a container that starts hidden. The widget gets
        // that container as well as its contents, so it can show or hide the pair as one. The
        // finished widget goes back through the out parameter for Build to use.
        return Row(
                ItemIcon(out var icon, 80),
                Column(
                        name,
                        // The best placement shares the level's row: a third line would push the name off the bar.
                        Row(
                                Small(out var level).Tint(Palette.Gold),
                                Meter(out var bar, Palette.Gold, 28).Flex(),
                                Row(PlacementMedal(out var medal, 32), Small(out var highest))
                                    .Gap(4)
                                    .Hidden()
                                    .As(out var highestContainer)
                            )
                            .Gap(12)
                            .Wide()
                    )
                    .Gap(4)
                    .AlignItems(Align.Start)
                    .Flex()
            )
            .Named("TrophyContainer")
            .Gap(16)
            .Width(360)
            .With(
                new TrophyWidget
                {
                    TrophyIcon = [icon],
                    TrophyNameText = nameText,
                    LevelText = level,
                    ProgressBarWidget = bar,
                    HighestRankText = highest,
                    HighestRankContainer = highestContainer,
                    PlacementIconWidget = medal,
                },
                out widget
            );
    }

    /// <summary>
    /// Stacks four layers: the list, a note for no tournament, a note for no games and a spinner.
    /// All but the list start hidden, so the list is what the page holds in view until its
    /// presenter switches layers. The page itself starts hidden too.
    /// </summary>
    private static Node LeaderboardPage(out TournamentLeaderboardPresenter page)
    {
        var content = Column(TournamentLeaderboardTemplates.List(out var list).Flex().Wide())
            .Named("Content")
            .Pad(new Insets(200, 0, 200, 16))
            .Fill();
        // The note and the button to the join page share one column, so hiding the column takes
        // the button away with the text.
        var noTournament = Column(
                EmptyNote(MaterialIconKind.TrophyOutline, "TournamentsScreen.Leaderboard.NoActiveTournament"),
                PrimaryButton(out var toJoin, "TournamentsScreen.Leaderboard.ToJoin")
            )
            .Gap(32)
            .Fill()
            .Hidden();
        var noGames = EmptyNote(MaterialIconKind.CardsPlaying, "TournamentsScreen.Leaderboard.NoGamesPlayedYet")
            .Hidden();
        var loading = Spinner().Hidden();
        return Stack(content, noTournament, noGames, loading)
            .Named("LeaderboardPage")
            .Fill()
            .Hidden()
            .With(
                new TournamentLeaderboardPresenter
                {
                    ContentContainer = content,
                    LoadingCircle = loading,
                    NoActiveTournamentContainer = noTournament,
                    NoGamesPlayedYetContainer = noGames,
                    GoToJoinPageButton = toJoin,
                    LeaderboardWidget = list,
                },
                out page
            );
    }

    /// <summary>
    /// Only the empty frame is set up here. The collection learns which trophies and which player
    /// to show when the presenter's Show calls Init on it.
    /// </summary>
    private static Node TrophiesPage(out TournamentTrophiesPresenter page) =>
        Column(TrophyCollectionWidget.Build(out var collection))
            .Named("TrophiesPage")
            .Pad(48, 16)
            .Fill()
            .Hidden()
            .With(new TournamentTrophiesPresenter { TrophyCollectionWidget = collection }, out page);
}

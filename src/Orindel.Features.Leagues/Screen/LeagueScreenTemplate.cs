/*
 * Builds the league screen's node tree and attaches the presenters that drive it. Each page is
 * laid out first, its controls coming out as variables, and its presenter is then created from
 * them and attached with With. The three page presenters and the header finally go into the
 * screen's presenter on the root. The layout holds no logic; which page is visible is decided by
 * that presenter at run time.
 */
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.Ui.Home.Bars;

namespace Orindel.Features.Leagues.Screen;

internal static class LeagueScreenTemplate
{
    /// <summary>
    /// Width of the division panel; the name inside is limited to 48 less, so 520 leaves it 472
    /// before it has to fit itself in.
    /// </summary>
    private const float InfoWidth = 520;

    public static Node Build()
    {
        // The play button and the requirement are handed to the presenter, which closes the screen
        // on a click and writes the minimum level. The title needs no variable because its text is
        // fixed here.
        var locked = Column(
                Sign(MaterialIconKind.Lock, Palette.Gold, 200),
                Title("LeagueScreen.Header"),
                Body(out var lockedRequirement).MaxWidth(900),
                PrimaryButton(out var lockedPlay, "LeagueScreen.Play").Large()
            )
            .Gap(32)
            .Fill()
            .With(
                new LeagueLockedPresenter { PlayButton = lockedPlay, RequirementText = lockedRequirement },
                out var lockedPage
            );

        // This page and the ranking each build a division panel of their own, with its own
        // presenter, so filling one leaves the other's content as it was.
        var notQualified = Row(
                DivisionInfo(out var notQualifiedInfo),
                Column(
                        Sign(MaterialIconKind.Podium, Palette.Sky, 200),
                        Body(out var requirement).MaxWidth(820),
                        PrimaryButton(out var play, "LeagueScreen.Play").Large()
                    )
                    .Gap(32)
                    .Flex()
                    .Tall()
            )
            .Gap(48)
            .Pad(48, 32)
            .Fill()
            .With(
                new LeagueNotQualifiedPresenter
                {
                    PlayButton = play,
                    RequirementText = requirement,
                    LeagueDivisionInfoPresenter = notQualifiedInfo,
                },
                out var notQualifiedPage
            );

        var ranking = Row(
                DivisionInfo(out var rankingInfo),
                LeaderboardTemplates.List(out var leaderboard).Flex().Tall()
            )
            .Gap(48)
            .Pad(48, 32)
            .Fill()
            .With(
                new LeagueRankingPresenter
                {
                    LeagueLeaderboardWidget = leaderboard,
                    LeagueDivisionInfoPresenter = rankingInfo,
                },
                out var rankingPage
            );

        // The pages lie on top of each other in one stack and start hidden, which matches their
        // presenters' initial state of not shown. Refresh turns on the one that fits.
        return Words
            .Screen(
                HeaderBarTemplate.Build(out var header),
                Stack(locked.Hidden(), notQualified.Hidden(), ranking.Hidden()).Flex().Wide()
            )
            .With(
                new LeagueScreenPresenter
                {
                    HeaderBarNavigationPresenter = header,
                    LeagueLockedPresenter = lockedPage,
                    LeagueNotQualifiedPresenter = notQualifiedPage,
                    LeagueRankingPresenter = rankingPage,
                }
            );
    }

    /// <summary>The division's badge and name above the season's countdown.</summary>
    private static Node DivisionInfo(out LeagueDivisionInfoPresenter presenter) =>
        Panel(
                Palette.Slate,
                Pressable(out var iconButton, ItemIcon(out var icon, 280)).Size(280),
                Title(out var name).MaxWidth(InfoWidth - 48),
                CountdownPill(out var timer),
                SecondaryButton(out var benefits, "LeagueScreen.Benefits")
            )
            .Gap(24)
            .Width(InfoWidth)
            .Tall()
            .With(
                new LeagueDivisionInfoPresenter
                {
                    DivisionIcon = icon,
                    DivisionNameText = name,
                    DivisionIconButton = iconButton,
                    DivisionInfoButton = benefits,
                    LeagueEndTime = timer,
                },
                out presenter
            );
}

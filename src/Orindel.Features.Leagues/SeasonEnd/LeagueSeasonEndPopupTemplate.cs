/*
 * Builds the node trees of the two season-end popups, one for the player league and one for the
 * club league. Both put their pages in a stack over a dimmed background, and both use the same
 * helpers for the result and leaderboard pages; the player league adds three status pages. A
 * helper lays out the nodes, makes the animator, has the caller's factory create the presenter
 * from the controls, and returns the node hidden. The popup's presenter, attached last, receives
 * the pages and shows them one at a time.
 */
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Leagues.SeasonEnd;

/// <summary>The season-end popups: one page at a time over the dimmed lobby, each growing in when shown.</summary>
internal static class LeagueSeasonEndPopupTemplate
{
    private const float BadgeSize = 220;

    public static Node PlayerLeague()
    {
        // There is no logo beside the badge here, so null is passed.
        var result = ResultPage(out var resultPage, null, parts => new LeagueSeasonEndPopupResultPresenter(parts));
        // With benefits set the list is there and the copy text is null, so the factory may
        // override the list's nullability and ignore the last argument.
        var promotion = StatusPage(
            out var promotionPage,
            (header, icon, name, close, animator, benefits, _) =>
                new LeagueSeasonEndPopupPromotionPresenter
                {
                    HeaderText = header,
                    DivisionIcon = icon,
                    DivisionName = name,
                    CloseButton = close,
                    Animator = animator,
                    EcoScaleBenefitListWidget = benefits!,
                },
            benefits: true,
            celebrate: true
        );
        var standing = StatusPage(
            out var standingPage,
            (header, icon, name, close, animator, benefits, _) =>
                new LeagueSeasonEndPopupStandingPresenter
                {
                    HeaderText = header,
                    DivisionIcon = icon,
                    DivisionName = name,
                    CloseButton = close,
                    Animator = animator,
                    EcoScaleBenefitListWidget = benefits!,
                },
            benefits: true,
            celebrate: false
        );
        // Benefits are off, so the arguments turn round: the copy text is set and the list is
        // null. A factory that took the list here would hand null to a required property.
        var demotion = StatusPage(
            out var demotionPage,
            (header, icon, name, close, animator, _, copy) =>
                new LeagueSeasonEndPopupDemotionPresenter
                {
                    HeaderText = header,
                    DivisionIcon = icon,
                    DivisionName = name,
                    CloseButton = close,
                    Animator = animator,
                    CopyText = copy!,
                },
            benefits: false,
            celebrate: false
        );
        var leaderboard = LeaderboardPage(LeaderboardTemplates.List(out var list), out var close)
            .With(
                new LeagueSeasonEndPopupLeaderboardPresenter { CloseButton = close, LeagueLeaderboardWidget = list },
                out var leaderboardPage
            );

        // The order in the stack decides which page lies on top, but not which is seen, since they
        // all start hidden and the presenter shows one at a time.
        return Dimmed(Stack(result, promotion, standing, demotion, leaderboard).Fill())
            .With(
                new LeagueSeasonEndPopupPresenter
                {
                    ResultPresenter = resultPage,
                    PromotionPresenter = promotionPage,
                    StandingPresenter = standingPage,
                    DemotionPresenter = demotionPage,
                    LeaderboardPresenter = leaderboardPage,
                }
            );
    }

    public static Node ClubLeague()
    {
        // The factory returns the club's own type, and through the type parameter the page comes
        // out as that type as well.
        var result = ResultPage(
            out var resultPage,
            ClubLogoWidget.Build(out var logo, 200),
            parts => new ClubsLeagueSeasonEndPopupResultPresenter(parts)
        );
        var leaderboard = LeaderboardPage(ClubLeagueTemplates.List(out var clubs), out var close)
            .With(
                new ClubsLeagueSeasonEndLeaderboardPresenter { CloseButton = close, ClubLeaderboardView = clubs },
                out var leaderboardPage
            );
        // The status pages and the base leaderboard are left null; the base presenter skips null
        // pages, and the club's leaderboard goes into its own property.
        return Dimmed(Stack(result, leaderboard).Fill())
            .With(
                new ClubsLeagueSeasonEndPopupPresenter
                {
                    ResultPresenter = resultPage,
                    ClubsLeagueSeasonEndLeaderboardPresenter = leaderboardPage,
                    ClubLogoWidget = logo,
                }
            );
    }

    /// <summary>
    /// Lays out a result page and passes its controls to the factory in one ResultParts. The
    /// presenter can't be made earlier, because its parts include the animator, which in turn needs
    /// the ribbon, badge and prizes nodes.
    /// </summary>
    private static Node ResultPage<T>(out T page, Node? logo, Func<ResultParts, T> create)
        where T : LeagueSeasonEndPopupResultPresenter
    {
        // A given logo comes before the division's icon in the row; without one the row holds the
        // icon alone. Both grow in together as the badge.
        var node = Column(
                Ribbon(Title(out var header)).As(out var ribbon),
                Row([.. logo is null ? Array.Empty<Node>() : [logo], ItemIcon(out var icon, BadgeSize)])
                    .Gap(24)
                    .As(out var badge),
                Display(out var name).Outlined().MaxWidth(900),
                Row(Pill(Title(out var points)), LeagueRankWidget.Build(out var rank).Scaled(1.3f)).Gap(40),
                ItemList(out var rewards, 180).As(out var prizes),
                ButtonRow(
                    SecondaryButton(out var leaderboard, "LeagueSeasonEndPopup.Leaderboard"),
                    PrimaryButton(out var close, "Generic.Continue")
                )
            )
            .Named("Result")
            .Gap(24)
            .Fill();
        var animator = Intro(ribbon, badge, prizes);
        // The arguments go by position into ResultParts, where header and name are both labels and
        // the two buttons share a type, so a swapped pair would still compile.
        page = create(new(header, icon, name, points, rank, rewards, leaderboard, close, animator));
        return node.With(animator).With(page).Hidden();
    }

    /// <summary>
    /// Shared by promotion, standing and demotion. The two flags choose the layout: benefits
    /// decides between the benefit list and a plain text, and celebrate turns on the rays and
    /// confetti.
    /// </summary>
    private static Node StatusPage<T>(
        out T page,
        Func<Label, ItemIconImage, Label, GenericButton, Animator, EcoScaleBenefitListWidget?, Label?, T> create,
        bool benefits,
        bool celebrate
    )
        where T : LeagueSeasonEndPopupStatusPresenter
    {
        // One of these two is set below, according to the branch taken; the other reaches the
        // factory as null.
        EcoScaleBenefitListWidget? list = null;
        Label? copy = null;
        // A variable declared inside one branch can't be used after the conditional, so Do copies
        // it into the outer variable. That has to happen while the node is being built, as the
        // factory reads both further down.
        var detail = benefits
            ? Panel(Heading("LeagueSeasonEndPopup.Benefits"), BenefitTemplates.Changes(out var changes).Wide())
                .Width(900)
                .Do(_ => list = changes)
            : Body(out var text).MaxWidth(900).Do(_ => copy = text);
        var node = Stack(
                Sunburst(1100).As(out var rays),
                Column(
                        Ribbon(Title(out var header)).As(out var ribbon),
                        ItemIcon(out var icon, BadgeSize).As(out var badge),
                        Display(out var name).Outlined().MaxWidth(900),
                        detail,
                        PrimaryButton(out var close, "Generic.Continue")
                    )
                    .Gap(24)
                    .Fill(),
                Stack(Confetti()).Cover().As(out var confetti)
            )
            .Named(typeof(T).Name)
            .Fill();
        // The rays and confetti are part of each status page and are merely switched off where
        // there is nothing to celebrate, so the layout is the same for the three.
        rays.Active = celebrate;
        confetti.Active = celebrate;
        var animator = Intro(ribbon, badge, detail);
        page = create(header, icon, name, close, animator, list, copy);
        return node.With(animator).With(page).Hidden();
    }

    /// <summary>
    /// Takes the list ready-made, so the player and club leaderboards share the frame and its back
    /// button. The caller attaches the presenter, and without an animator the page appears at once.
    /// </summary>
    private static Node LeaderboardPage(Node list, out GenericButton close) =>
        // The list heads itself with the page's title.
        Panel(Palette.Slate, list.Size(1400, 720), PrimaryButton(out close, "Generic.Back"))
            .Named("Leaderboard")
            .Gap(24)
            .Hidden();

    /// <summary>The ribbon, then the badge, then the rest grow in.</summary>
    private static Animator Intro(Node ribbon, Node badge, Node rest)
    {
        // The steps overlap: the ribbon runs from 0 to 0.3, the badge from 0.2 to 0.6 and the rest
        // from 0.5 to 0.9, where the clip ends. At 0.25 the ribbon is nearly done and the badge
        // has just begun.
        var intro = Clip(0.9f)
            .During(0, 0.3f)
            .Scale(ribbon, 0, 1, Ease.OutBack)
            .During(0.2f, 0.6f)
            .Scale(badge, 0, 1, Ease.OutBack)
            .During(0.5f, 0.9f)
            .Fade(rest, 0, 1);
        // Idle is the same clip at speed 0, which holds its first frame with ribbon and badge at
        // scale 0 and the rest transparent. Start leads to Intro from any state, so a page shown a
        // second time plays it again; the trigger's name has to match the one in Appear.
        return new Animator(State("Idle", intro).AtSpeed(0), State("Intro", intro), AnyState().On("Start", "Intro"));
    }
}

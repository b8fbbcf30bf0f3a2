/*
 * Builds the nodes for the club leaderboard: the scrolling list with its view, and the club rows.
 * Row and OwnRow wrap ClubRow in templates, which List hands to ClubsLeaderboardView together with
 * the shared headline and divider. ClubRow creates the club's own widgets first, then lets
 * LeaderboardTemplates.RowOf supply the common ones and ties them together in a
 * ClubLeagueRankItemView.
 */
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Leaderboards;

namespace Orindel.Features.Leagues.ClubLeague;

/// <summary>The club rows and the list of clubs.</summary>
internal static class ClubLeagueTemplates
{
    private const float BonusHeight = 100;

    public static RowTemplate Row { get; } = new(() => ClubRow(own: false), LeaderboardTemplates.RowHeight);
    public static RowTemplate OwnRow { get; } = new(() => ClubRow(own: true), LeaderboardTemplates.RowHeight);

    public static Node List(out ClubsLeaderboardView view) =>
        LongList(out var list)
            .Named("ClubsLeaderboard")
            .Fill()
            .With(
                new ClubsLeaderboardView
                {
                    Scroller = list,
                    Headline = LeaderboardTemplates.Headline,
                    RankRow = Row,
                    PlayerRankRow = OwnRow,
                    PromotionDivider = LeaderboardTemplates.PromotionDivider,
                },
                out view
            );

    /// <summary>A club's row; the own club's grows by the mission bonus below it when there is one.</summary>
    public static Node ClubRow(bool own)
    {
        // Both kinds of row carry this box, since own is only passed on to RowOf. It starts hidden
        // until ClubLeagueRankItemView.Init activates it, and is 100 - 16 = 84 high.
        var bonus = Pill(Palette.Plum, Icon(MaterialIconKind.RocketLaunch, 36), Small(out var bonusText).Flex())
            .Named("MissionBonus")
            .Wide()
            .Height(BonusHeight - 16)
            .Hidden();
        var box = new ClubsLeagueBonusBox { BonusText = bonusText };
        // The box component sits on the pill itself, so switching box.Node on or off shows or
        // hides the whole pill.
        bonus.With(box);
        Node[] extras =
        [
            ClubLogoWidget.Build(out var logo, 88),
            Pill(Icon(MaterialIconKind.AccountGroup, 32), Small(out var members)).Width(150),
        ];
        // The score label serves as both PlayerScoreText and PlayerClubPointsText, so the last
        // text written to it is the one shown.
        return LeaderboardTemplates.RowOf(
            own,
            (name, score, rewards, _, rank, placement) =>
                new ClubLeagueRankItemView
                {
                    PlayerNameText = name,
                    PlayerScoreText = score,
                    ItemListWidget = rewards,
                    LeagueRankWidget = rank,
                    PlacementIcon = placement,
                    PlayerClubPointsText = score,
                    MemberCountText = members,
                    ClubLogoWidget = logo,
                    ClubsMissionStatusItemView = box,
                },
            extras,
            bonus,
            withAvatar: false
        );
    }
}

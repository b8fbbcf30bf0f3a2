/*
 * Assembles the member list and the rows that fill it. List creates the scrolling list and gives
 * ClubsMembersView a template for each kind of row, from which the view later has its rows made.
 * MemberRow builds a single member's row and is also used by the reactions popup.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Leaderboards;

namespace Orindel.Features.Leagues.Clubs.Members;

/// <summary>The member list of the clubs screen, and its member rows.</summary>
internal static class ClubsMembersTemplates
{
    private const float TaskRowHeight = 168;

    /// <summary>
    /// These templates hold factories, so each call yields a new node. They are static and shared
    /// by all lists built here.
    /// </summary>
    public static RowTemplate Row { get; } = new(() => MemberRow(own: false), LeaderboardTemplates.RowHeight);
    public static RowTemplate OwnRow { get; } = new(() => MemberRow(own: true), LeaderboardTemplates.RowHeight);
    public static RowTemplate TaskRow { get; } = new(ClubsMissionTaskItemView.Build, TaskRowHeight);

    /// <summary>
    /// The view comes back without rows; the caller fills it through ShowClubMembers or
    /// InitScrollListData.
    /// </summary>
    public static Node List(out ClubsMembersView view) =>
        LongList(out var list)
            .Named("ClubsMembers")
            .Fill()
            .With(
                new ClubsMembersView
                {
                    Scroller = list,
                    RankItemTemplate = Row,
                    RankItemPlayerTemplate = OwnRow,
                    RankItemHeaderTemplate = LeaderboardTemplates.Headline,
                    RankItemDividerPromotionTemplate = LeaderboardTemplates.PromotionDivider,
                    ClubsMissionTaskItemTemplate = TaskRow,
                },
                out view
            );

    /// <summary>
    /// A member's row, with a tick for today's task beside the points; below the player's own, while short of the
    /// season's reward, a badge with the points still missing.
    /// </summary>
    public static Node MemberRow(bool own)
    {
        // Built for every row, own or not, and hidden: ClubMemberRankItemView.Init decides whether
        // it shows. It is 16 lower than the size reserved for the label.
        var badge = Pill(Palette.Plum, Icon(MaterialIconKind.Flag, 32), Small(out var missing).Flex())
            .Named("QualificationBadge")
            .Wide()
            .Height(EnhancedScrollerCellViewExtension.QualifyLabelSize - 16)
            .Hidden();
        var tick = Icon(MaterialIconKind.CheckDecagram, 48).Tint(Palette.Go).Named("ClubTaskComplete").Hidden();
        // RowOf creates the common parts and passes them to the callback. The score label serves
        // both as the base row's score and as the club points, so the points appear in the score's
        // place.
        return LeaderboardTemplates.RowOf(
            own,
            (name, score, rewards, avatar, rank, placement) =>
                new ClubMemberRankItemView
                {
                    PlayerNameText = name,
                    PlayerScoreText = score,
                    ItemListWidget = rewards,
                    AvatarWidget = avatar,
                    LeagueRankWidget = rank,
                    PlacementIcon = placement,
                    ClubPointsText = score,
                    RewardQualificationBadgeComposition = new(
                        new Layer(ClubMemberRankItemView.LayerKeyShowBadge, badge)
                    ),
                    RewardQualificationText = missing,
                    ClubTaskCompleteIcon = tick,
                },
            [tick],
            badge
        );
    }
}

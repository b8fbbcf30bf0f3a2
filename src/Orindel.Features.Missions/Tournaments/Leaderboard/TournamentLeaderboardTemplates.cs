/*
 * Builds the node trees of the tournament leaderboard and hands their labels and widgets to the
 * views that fill them. List makes the scrolling list with two sticky rows and gives the widget
 * the three templates, whose build functions run when the list needs a new row. Sticky rows come
 * from the same RankRow as the player's own row, so pinned and scrolled copies look alike.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Leaderboards;

namespace Orindel.Features.Missions.Tournaments.Leaderboard;

/// <summary>The rows of a tournament's leaderboard, and the list that shows them with the player's sticky rows.</summary>
internal static class TournamentLeaderboardTemplates
{
    public const float RowHeight = EnhancedScrollerCellViewExtension.DefaultRowHeight;

    private const float HeadlineHeight = 72;

    public static RowTemplate Headline { get; } = new(BuildHeadline, HeadlineHeight);
    /// <summary>
    /// Row and OwnRow must share one height, because the list measures every participant's row by
    /// the own-row template.
    /// </summary>
    public static RowTemplate Row { get; } = new(() => RankRow(own: false), RowHeight);
    public static RowTemplate OwnRow { get; } = new(() => RankRow(own: true), RowHeight);

    /// <summary>
    /// Require finds the view that RankRow attaches to its node; a sticky row built without that
    /// view would break the wiring here.
    /// </summary>
    public static Node List(out TournamentLeaderboardWidget widget) =>
        EnhancedScrollerStickyRowsExtension
            .ListWithStickyRows(
                "TournamentLeaderboard",
                () => RankRow(own: true),
                RowHeight,
                out var list,
                out var top,
                out var bottom
            )
            .With(
                new TournamentLeaderboardWidget
                {
                    ScrollList = list,
                    RankItemHeaderTemplate = Headline,
                    RankItemTemplate = Row,
                    RankItemPlayerTemplate = OwnRow,
                    StickyRowTop = top.Require<TournamentsRankItemView>(),
                    StickyRowBottom = bottom.Require<TournamentsRankItemView>(),
                },
                out widget
            );

    /// <summary>A participant's row; the player's own stands out in gold.</summary>
    public static Node RankRow(bool own)
    {
        // Rank number and medal are stacked in one cell, since the view shows the number only
        // while the medal is hidden.
        Node[] parts =
        [
            Stack(Heading(out var rank), PlacementMedal(out var placement, 72)).Width(128),
            Avatar(out var avatar, out _, 88),
            Strong(out var name).Left().Flex(),
            Row(Icon(MaterialIconKind.CardsPlaying, 36).Tint(Palette.Muted), Body(out var games)).Gap(8).Width(180),
            Strong(out var score).Width(200),
        ];
        var line = (own ? ListRow(Palette.Gold.Lighter(0.55f), parts) : ListRow(parts)).Height(RowHeight);
        // The view sits on the pressable node itself, because it looks for its button on its own
        // node to open the profile on a tap.
        return Pressable(out _, line)
            .Named(own ? "OwnRow" : "Row")
            .Wide()
            .Height(RowHeight)
            .With(
                new TournamentsRankItemView
                {
                    AvatarWidget = avatar,
                    RankText = rank,
                    PlayerNameText = name,
                    PlayerScoreText = score,
                    PlayedGamesText = games,
                    PlacementIconWidget = placement,
                }
            );
    }

    /// <summary>
    /// The widths 128, 180 and 200 repeat those of the columns in RankRow; change them together or
    /// the captions drift from their values.
    /// </summary>
    private static Node BuildHeadline() =>
        Row(
                Caption("TournamentsScreen.Leaderboard.Rank").Width(128),
                Caption("TournamentsScreen.Leaderboard.Player").Left().Flex(),
                Caption("TournamentsScreen.Leaderboard.Games").Width(180),
                Caption("TournamentsScreen.Leaderboard.Score").Width(200)
            )
            .Named("Headline")
            .Gap(24)
            .Pad(24, 0)
            .Wide()
            .Height(HeadlineHeight)
            .With(new TournamentsRankHeadlineView());
}

/*
 * Builds the rows of the leaderboard and wires the list to the widget that fills it. Each row
 * template pairs a factory with the height the list reserves, and the nodes built carry views that
 * take the row's data later. League and club rows share one layout, and the caller's function
 * creates the view from its parts. The sticky copies are built like the player's own row, so they
 * look the same when pinned.
 */
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Frontend.Ui.Kit.People;

namespace Orindel.Features.Leagues.Leaderboard;

/// <summary>The rows of a league's leaderboard, and the list that shows them with the player's sticky rows.</summary>
internal static class LeaderboardTemplates
{
    public const float RowHeight = EnhancedScrollerCellViewExtension.DefaultRowHeight;

    /// <summary>
    /// Used both for the template and for the built node, so the room reserved and the height drawn
    /// stay equal.
    /// </summary>
    private const float DividerHeight = 72;
    private const float HeadlineHeight = 80;

    public static RowTemplate Headline { get; } = new(BuildHeadline, HeadlineHeight);
    /// <summary>
    /// The colour is settled when a row is built, so the player's row has a template of its own
    /// instead of being recoloured when data is set.
    /// </summary>
    public static RowTemplate Row { get; } = new(() => RankRow(own: false), RowHeight);
    public static RowTemplate OwnRow { get; } = new(() => RankRow(own: true), RowHeight);
    /// <summary>
    /// The three dividers differ in colour, icon and text but share a height, so the zone does not
    /// affect the row positions.
    /// </summary>
    public static RowTemplate PromotionDivider { get; } =
        new(() => Divider(Palette.Go, MaterialIconKind.ChevronDoubleUp, "League.Zone.Promotion"), DividerHeight);
    public static RowTemplate StandingDivider { get; } =
        new(() => Divider(Palette.Sky, MaterialIconKind.Equal, "League.Zone.Standing"), DividerHeight);
    public static RowTemplate DemotionDivider { get; } =
        new(() => Divider(Palette.Berry, MaterialIconKind.ChevronDoubleDown, "League.Zone.Demotion"), DividerHeight);

    /// <summary>The list, filling its place, with copies of the player's row pinned at its top and bottom edges.</summary>
    public static Node List(out LeagueLeaderboardWidget widget) =>
        EnhancedScrollerStickyRowsExtension
            .ListWithStickyRows(
                "Leaderboard",
                () => RankRow(own: true),
                RowHeight,
                out var list,
                out var top,
                out var bottom
            )
            .With(
                new LeagueLeaderboardWidget
                {
                    Scroller = list,
                    Headline = Headline,
                    RankRow = Row,
                    PlayerRankRow = OwnRow,
                    StandingDivider = StandingDivider,
                    PromotionDivider = PromotionDivider,
                    DemotionDivider = DemotionDivider,
                    StickyRowTop = top.Require<LeagueRankItemView>(),
                    StickyRowBottom = bottom.Require<LeagueRankItemView>(),
                },
                out widget
            );

    /// <summary>A participant's row; the player's own stands out in gold.</summary>
    public static Node RankRow(bool own) =>
        RowOf(
            own,
            (name, score, rewards, avatar, rank, placement) =>
                new LeagueRankItemView
                {
                    PlayerNameText = name,
                    PlayerScoreText = score,
                    ItemListWidget = rewards,
                    AvatarWidget = avatar,
                    LeagueRankWidget = rank,
                    PlacementIcon = placement,
                }
        );

    /// <summary>The layout of every participant's row, league or club, with the view that fills it.</summary>
    /// <param name="extras">Shown between the name and the rewards.</param>
    /// <param name="below">Shown under the row, when the row is given the room.</param>
    public static Node RowOf(
        bool own,
        Func<Label, Label, ItemListWidget, AvatarWidget?, LeagueRankWidget, PlacementIconWidget, Component> view,
        IEnumerable<Node>? extras = null,
        Node? below = null,
        bool withAvatar = true
    )
    {
        // Stays null when the row is built without an avatar, and the view function has to accept
        // that.
        AvatarWidget? avatar = null;
        // The order here is the order on screen, from left to right. Building the array also fills
        // the out variables, so it must come before the view is created. The avatar's variable
        // exists only inside its branch and is therefore copied out by the Do call.
        Node[] parts =
        [
            Stack(LeagueRankWidget.Build(out var rank), PlacementMedal(out var placement, 72)).Width(112),
            .. withAvatar ? [Avatar(out var shown, out _, 88).Do(_ => avatar = shown)] : Array.Empty<Node>(),
            Strong(out var name).Left().Flex(),
            .. extras ?? [],
            ItemLine(out var rewards, 40),
            Strong(out var score).Width(200),
        ];
        // Other rows are paper on the dark screen and sand on a popup's paper.
        var line = (own ? ListRow(Palette.Gold.Lighter(0.55f), parts) : ListRow(parts)).Height(RowHeight);
        // The outer row and the line both start at RowHeight, so content below needs a taller row
        // to get room. Aligning to the start keeps the line at the top when the row grows: at
        // RowHeight + 100, the extra 100 lie under the line. The view is attached last, once its
        // parts exist.
        return Pressable(
                out _,
                Column([line, .. below is null ? Array.Empty<Node>() : [below]]).Gap(0).Justify(Align.Start).Fill()
            )
            .Named(own ? "OwnRow" : "Row")
            .Wide()
            .Height(RowHeight)
            .Do(row => row.With(view(name, score, rewards, avatar, rank, placement)));
    }

    /// <summary>
    /// Built without a text; the view sets it from the row's data.
    /// </summary>
    private static Node BuildHeadline() =>
        Heading(out var headline)
            .Named("Headline")
            .Wide()
            .Height(HeadlineHeight)
            .With(new LeagueRankHeadlineView { HeadlineText = headline });

    /// <summary>
    /// The thin line takes the width left over by the icon and the caption, so longer translations
    /// shorten it. The key gives a first caption, which the view replaces when its data names a
    /// text.
    /// </summary>
    private static Node Divider(Color color, MaterialIconKind icon, string key) =>
        Row(
                Icon(icon, 36).Tint(color),
                Caption(out var label, key).Tint(color),
                new Node("Line").With(new Image(Shapes.Plate(color, 3))).Height(6).Flex()
            )
            .Named("Divider")
            .Gap(16)
            .Pad(24, 0)
            .Wide()
            .Height(DividerHeight)
            .With(new LeagueRankDividerView { LabelText = label });
}

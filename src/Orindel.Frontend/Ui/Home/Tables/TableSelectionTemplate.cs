using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Paging;

namespace Orindel.Frontend.Ui.Home.Tables;

public static class TableSelectionTemplate
{
    /// <summary>Below the tiles: the page's name, its dots and the choice of seats.</summary>
    public const float FooterHeight = 60;

    /// <summary>Between two tiles of a page.</summary>
    public const float TileGap = 32;

    /// <summary>The rummy tables seat two or three; a game may offer other counts.</summary>
    public static IReadOnlyList<int> DefaultPlayerCounts { get; } = [2, 3];

    /// <summary>As wide as three tiles; as high as the lobby leaves it, and no lower than a tile and its footer.</summary>
    public static Node Build(
        Func<Node> tile,
        out TableSelectionWidget widget,
        IReadOnlyList<int>? playerCounts = null
    ) =>
        new Node("Tables", Pager(out var pager).Fill(), Pagination(out var dots).Dock(Edge.Bottom, 0, 0))
            .Width(1390)
            .MinHeight(TableTileTemplate.Height + FooterHeight)
            .With(
                new TableSelectionWidget
                {
                    PageScroller = pager,
                    PageDots = dots,
                    PageTemplate = () => TablePage(playerCounts ?? DefaultPlayerCounts),
                    TileTemplate = tier => tile().Named($"Home_TableTile_Tier{tier + 1}").With(new GameNamePrefix()),
                },
                out widget
            );

    private static Node TablePage(IReadOnlyList<int> counts) =>
        new Node(
            "Page",
            Row()
                .Named("Tiles")
                .Gap(TileGap)
                .AlignItems(Align.Stretch)
                .Fill(new Insets(0, 0, 0, FooterHeight))
                .As(out var tiles),
            Small(out var header).Tint(Palette.Mist).Dock(Edge.BottomLeft, 40, 0),
            PlayerCountTabs(counts)
                .Named("PlayerCountSelection")
                .Dock(Edge.BottomRight, 32, -6)
                .Scaled(0.75f)
                .As(out var playerCounts)
        ).With(
            new TableSelectionPageView
            {
                HeaderText = header,
                ListContainer = tiles,
                PlayerCountSelection = playerCounts,
            }
        );

    /// <summary>A tab for each count that the game offers; the widget gives each its text.</summary>
    private static Node PlayerCountTabs(IReadOnlyList<int> counts)
    {
        var buttons = new Dictionary<int, ActivatableButton>();
        var tabs = counts.Select(count =>
        {
            var tab = Tab(out var button, id: count);
            buttons[count] = button;
            return tab;
        });
        return TabStrip(out var bar, [.. tabs])
            .With(
                new SelectPlayerCountWidget
                {
                    PlayerCountTabBar = bar,
                    PlayerCountTwoTabButton = buttons.GetValueOrDefault(2),
                    PlayerCountThreeTabButton = buttons.GetValueOrDefault(3),
                    PlayerCountFourTabButton = buttons.GetValueOrDefault(4),
                    PlayerCountFiveTabButton = buttons.GetValueOrDefault(5),
                }
            );
    }
}

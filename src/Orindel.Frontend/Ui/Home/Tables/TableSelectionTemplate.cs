using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Home.Tables;

internal static class TableSelectionTemplate
{
    public static Node Build(Func<Node> tile, out TableSelectionWidget widget) =>
        new Node("Tables", Pager(out var pager).Fill(), Dots(pager).Dock(Edge.Bottom, 0, 0))
            .Size(1390, 720)
            .With(
                new TableSelectionWidget
                {
                    PageScroller = pager,
                    PageTemplate = TablePage,
                    TileTemplate = tier => tile().Named($"Home_TableTile_Tier{tier + 1}").With(new GameNamePrefix()),
                },
                out widget
            );

    private static Node TablePage() =>
        new Node(
            "Page",
            Row().Named("Tiles").Gap(32).Dock(Edge.Top).As(out var tiles),
            Small(out var header).Tint(Palette.Mist).Dock(Edge.BottomLeft, 40, 0),
            TabStrip(
                    out var tabs,
                    Tab(out _, "TableSelection.TwoPlayers", 2),
                    Tab(out _, "TableSelection.ThreePlayers", 3)
                )
                .Named("PlayerCountSelection")
                .Dock(Edge.BottomRight, 32, -6)
                .Scaled(0.75f)
                .With(new PlayerCountSelectionWidget { Tabs = tabs })
                .As(out var playerCounts)
        ).With(
            new TableSelectionPageView
            {
                HeaderText = header,
                ListContainer = tiles,
                PlayerCountSelection = playerCounts,
            }
        );
}

using Orindel.Art.Kit;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Shop.Buttons;
using Orindel.Frontend.Shop.FreeChips;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Paging;

namespace Orindel.Frontend.Ui.Home;

/// <summary>The lobby of all games. A game hands in its tiles, its carousel and its presenter.</summary>
public static class HomeScreenTemplate
{
    private const float SideWidth = 400;

    // What the row leaves above and below its design height of 720 between the bars of a 1080 high canvas. A taller
    // window, as at 4:3, gives its extra height to the spin tile and the table tiles, so no bare bands remain.
    private const float RowMargin = (1080 - BarHeight - BottomBarTemplate.Height - RowTop - 720) / 2;

    private const float RowTop = 32;

    /// <summary>The lobby with the game's table tiles and presenter, and the shared carousel unless it has its own.</summary>
    /// <param name="playerCounts">The tabs of the table pages, by players at a table; none shows no tabs.</param>
    public static Node Build<TTile, TPresenter>(
        CarouselWidget? carousel = null,
        IReadOnlyList<int>? playerCounts = null
    )
        where TTile : HomeScreenTableItemView, new()
        where TPresenter : HomeScreenPresenter, new() => Build<TTile, TPresenter>(out _, carousel, playerCounts);

    /// <inheritdoc cref="Build{TTile, TPresenter}(CarouselWidget?, IReadOnlyList{int}?)"/>
    /// <param name="tables">The table pages, for a game that adds its own parts to them.</param>
    public static Node Build<TTile, TPresenter>(
        out TableSelectionWidget tables,
        CarouselWidget? carousel = null,
        IReadOnlyList<int>? playerCounts = null
    )
        where TTile : HomeScreenTableItemView, new()
        where TPresenter : HomeScreenPresenter, new()
    {
        var screen = Build(
            TableTileTemplate.Build<TTile>,
            carousel ?? new HomeScreenCarouselWidget(),
            out tables,
            out var featureTiles,
            out var events,
            playerCounts
        );
        return screen.With(
            new TPresenter
            {
                TableSelectionWidget = tables,
                FeatureTilesContainer = featureTiles,
                EventFeatureContainer = events,
            }
        );
    }

    private static Node Build(
        Func<Node> tableTile,
        CarouselWidget carousel,
        out TableSelectionWidget tables,
        out Node featureTiles,
        out Node events,
        IReadOnlyList<int>? playerCounts = null
    ) =>
        Screen(
            HomeHeaderBarTemplate.Build(),
            Row(
                    Column(
                            ShopButtonTemplates.SpinEntry().Width(SideWidth).MinHeight(372).Flex(),
                            FreeChipsTemplate.Build(SideWidth, 128),
                            Stack(
                                    Carousel(carousel).Fill().As(out featureTiles),
                                    new Node("Events").Fill().Hidden().With(new EventFeatureTileWidget()).As(out events)
                                )
                                .Size(SideWidth, 128)
                        )
                        .Gap(16)
                        .Pad(new Insets(0, 0, 0, TableSelectionTemplate.FooterHeight)),
                    TableSelectionTemplate.Build(tableTile, out tables, playerCounts)
                )
                .Gap(40)
                .AlignItems(Align.Stretch)
                .Pad(new Insets(16, RowTop + RowMargin, 0, RowMargin))
                .Fill(),
            BottomBarTemplate.Build()
        );
}

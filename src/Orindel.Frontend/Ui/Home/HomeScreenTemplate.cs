using Orindel.Art.Kit;
using Orindel.Frontend.Shop.Buttons;
using Orindel.Frontend.Shop.FreeChips;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Paging;

namespace Orindel.Frontend.Ui.Home;

/// <summary>The lobby of all games. A game hands in its tiles and its carousel, and adds its presenter.</summary>
public static class HomeScreenTemplate
{
    private const float SideWidth = 400;

    public static Node Build(
        Func<Node> tableTile,
        CarouselWidget carousel,
        out TableSelectionWidget tables,
        out Node featureTiles,
        out Node events
    ) =>
        Screen(
            HomeHeaderBarTemplate.Build(),
            Row(
                    Column(
                            ShopButtonTemplates.SpinEntry().Size(SideWidth, 372),
                            FreeChipsTemplate.Build(SideWidth, 128),
                            Stack(
                                    Carousel(carousel).Fill().As(out featureTiles),
                                    new Node("Events").Fill().Hidden().As(out events)
                                )
                                .Size(SideWidth, 128)
                        )
                        .Gap(16)
                        .Pad(new Insets(0, 0, 0, 60)),
                    TableSelectionTemplate.Build(tableTile, out tables)
                )
                .Gap(40)
                .Pad(new Insets(16, 32, 0, 0))
                .Fill(),
            BottomBarTemplate.Build()
        );
}

/*
 * Builds the home screen from the shared template with rummy's own tile view and carousel. The
 * template gives out its three containers while Build runs, so they are set when the presenter
 * that needs them is created.
 */
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Games.Rummy.Screens.Home;

internal static class RommeHomeScreenTemplate
{
    public static Node Build() =>
        HomeScreenTemplate
            .Build(
                TableTileTemplate.Build<RommeHomeScreenTableItemView>,
                new RommeCarouselWidget(),
                out var tables,
                out var featureTiles,
                out var events
            )
            .With(
                new RommeHomeScreenPresenter
                {
                    TableSelectionWidget = tables,
                    FeatureTilesContainer = featureTiles,
                    EventFeatureContainer = events,
                }
            );
}

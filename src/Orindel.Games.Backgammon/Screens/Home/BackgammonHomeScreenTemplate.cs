/*
 * Assembles the home screen from the shared template, with Backgammon's table tile and carousel,
 * and attaches the presenter.
 */
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Games.Backgammon.Screens.Home;

internal static class BackgammonHomeScreenTemplate
{
    /// <summary>
    /// The inner Build runs before the argument of With is evaluated, so the three out variables
    /// are set when the presenter takes them.
    /// </summary>
    public static Node Build() =>
        HomeScreenTemplate
            .Build(
                TableTileTemplate.Build<BackgammonHomeScreenTableItemView>,
                new BackgammonCarouselWidget(),
                out var tables,
                out var featureTiles,
                out var events
            )
            .With(
                new BackgammonHomeScreenPresenter
                {
                    TableSelectionWidget = tables,
                    FeatureTilesContainer = featureTiles,
                    EventFeatureContainer = events,
                }
            );
}

using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Games.MauMau.Screens.Home;

internal static class MauMauHomeScreenTemplate
{
    public static Node Build() =>
        HomeScreenTemplate
            .Build(
                TableTileTemplate.Build<HomeScreenTableItemView>,
                new HomeScreenCarouselWidget(),
                out var tables,
                out var featureTiles,
                out var events,
                playerCounts: [3, 4]
            )
            .With(
                new MauMauHomeScreenPresenter
                {
                    TableSelectionWidget = tables,
                    FeatureTilesContainer = featureTiles,
                    EventFeatureContainer = events,
                }
            );
}

/// <summary>Opens on the table list, and does nothing else.</summary>
public sealed class MauMauHomeScreenPresenter : HomeScreenPresenter
{
    protected override void OnOpened() => OpenTables();
}

using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Canasta.Screens.Home;

internal static class CanastaHomeScreenTemplate
{
    public static Node Build() =>
        HomeScreenTemplate
            .Build(
                TableTileTemplate.Build<CanastaHomeScreenTableItemView>,
                new HomeScreenCarouselWidget(),
                out var tables,
                out var featureTiles,
                out var events,
                [2, 4]
            )
            .With(
                new CanastaHomeScreenPresenter
                {
                    TableSelectionWidget = tables,
                    FeatureTilesContainer = featureTiles,
                    EventFeatureContainer = events,
                }
            );
}

public sealed class CanastaHomeScreenPresenter : HomeScreenPresenter
{
    protected override void OnOpened() => OpenTables();
}

public sealed class CanastaHomeScreenTableItemView : HomeScreenTableItemView
{
    protected override TableHands Hands => CanastaDecks.TableHands;

    public override void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        base.Init(tableGroupDefinition, tableDefinition);
        HandleRewards();
    }
}

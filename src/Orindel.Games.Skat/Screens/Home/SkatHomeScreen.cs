using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Skat.Screens.Home;

/// <summary>The lobby: the tables of the chosen rules, with the shared carousel.</summary>
public static class SkatHomeScreenTemplate
{
    public static Node Build() =>
        HomeScreenTemplate
            .Build(
                TableTileTemplate.Build<SkatHomeScreenTableItemView>,
                new SkatCarouselWidget(),
                out var tables,
                out var featureTiles,
                out var events
            )
            .With(
                new SkatHomeScreenPresenter
                {
                    TableSelectionWidget = tables,
                    FeatureTilesContainer = featureTiles,
                    EventFeatureContainer = events,
                }
            );
}

public sealed class SkatHomeScreenPresenter : HomeScreenPresenter
{
    protected override void OnOpened() => OpenTables();
}

public sealed class SkatHomeScreenTableItemView : HomeScreenTableItemView
{
    protected override TableHands Hands => SkatDecks.TableHands;

    public override void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        base.Init(tableGroupDefinition, tableDefinition);
        HandleRewards();
    }
}

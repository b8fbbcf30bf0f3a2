using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.MauMau.App;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.MauMau.Screens.Home;

internal static class MauMauHomeScreenTemplate
{
    public static Node Build() =>
        HomeScreenTemplate
            .Build(
                TableTileTemplate.Build<MauMauHomeScreenTableItemView>,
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

public sealed class MauMauHomeScreenTableItemView : HomeScreenTableItemView
{
    protected override TableHands Hands => MauMauDecks.TableHands;

    public override void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        base.Init(tableGroupDefinition, tableDefinition);
        HandleRewards();
    }
}

/*
 * Builds Tarot's lobby from the shared home screen: Build has the shared template make the nodes,
 * with a Tarot view for each table tile, and attaches a presenter holding the widgets it got back.
 * The presenter opens the tables when the screen opens, and each tile sets up its rewards during
 * Init.
 */
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.Screens.Home;

/// <summary>The shared lobby, whose tiles show the table's rewards.</summary>
internal static class TarotHomeScreenTemplate
{
    /// <summary>
    /// The template fills the three out variables before With runs, so the presenter receives
    /// finished widgets.
    /// </summary>
    public static Node Build() =>
        HomeScreenTemplate
            .Build(
                TableTileTemplate.Build<TarotHomeScreenTableItemView>,
                new HomeScreenCarouselWidget(),
                out var tables,
                out var featureTiles,
                out var events,
                playerCounts: [3, 4, 5]
            )
            .With(
                new TarotHomeScreenPresenter
                {
                    TableSelectionWidget = tables,
                    FeatureTilesContainer = featureTiles,
                    EventFeatureContainer = events,
                }
            );
}

public sealed class TarotHomeScreenPresenter : HomeScreenPresenter
{
    protected override void OnOpened() => OpenTables();
}

public sealed class TarotHomeScreenTableItemView : HomeScreenTableItemView
{
    protected override TableHands Hands => TarotDecks.TableHands;

    public override void Init(
        Shared.Definitions.Tables.ITableGroupDefinition tableGroupDefinition,
        Shared.Definitions.Tables.TableDefinition tableDefinition
    )
    {
        // The base stores the table's definitions first; HandleRewards comes after, on an
        // initialised tile.
        base.Init(tableGroupDefinition, tableDefinition);
        HandleRewards();
    }
}

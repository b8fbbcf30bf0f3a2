using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Backgammon.Screens.Home;

/// <summary>A table tile that always shows the table's rewards.</summary>
public sealed class BackgammonHomeScreenTableItemView : HomeScreenTableItemView
{
    public override void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        base.Init(tableGroupDefinition, tableDefinition);
        HandleRewards();
    }
}

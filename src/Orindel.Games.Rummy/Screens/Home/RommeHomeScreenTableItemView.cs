using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Rummy.Screens.Home;

public sealed class RommeHomeScreenTableItemView : HomeScreenTableItemView
{
    public override void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        base.Init(tableGroupDefinition, tableDefinition);
        HandleRewards();
    }
}

using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Frontend.Ui.Match.Suggestions;

public sealed class SuggestScreenTableItemView : HomeScreenTableItemView
{
    public override void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        base.Init(tableGroupDefinition, tableDefinition);
        HandleRewards();
    }

    // Unlike in the lobby, a table that the match has just opened can be played at once.
    public override void RefreshLockedState() => ShowLock(!IsReached);
}

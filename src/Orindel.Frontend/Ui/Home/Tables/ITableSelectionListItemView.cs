using Orindel.Engine.Nodes;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Frontend.Ui.Home.Tables;

/// <summary>A table's tile in the lobby.</summary>
public interface ITableSelectionListItemView
{
    event Action<ITableGroupDefinition, TableDefinition>? OnPressPlay;

    Node Node { get; }

    void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition);

    void ShowUnlock(Action? onCompleted);

    bool HasPendingUnlockAnimation();

    void RefreshLockedState();

    void PlayFlipAnimation();

    void PlayZoomedTableAnimation();

    /// <summary>The tile shows a live event's currency.</summary>
    bool HasVisibleEvent();
}

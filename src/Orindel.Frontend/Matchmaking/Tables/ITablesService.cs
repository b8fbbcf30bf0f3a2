using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Matchmaking.Tables;

public interface ITablesService
{
    void PlayTable(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition, string startedFrom);

    /// <summary>As <see cref="PlayTable"/>; false if the table is locked or can't be paid, which the player is shown.</summary>
    bool TryPlayTable(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition, string startedFrom);

    /// <summary>Checks level and entry cost, completes the ticket data and starts the game.</summary>
    void PlayTableWithTicketData(TicketData createTicketData);

    /// <summary>As <see cref="PlayTableWithTicketData"/>; false if the table is locked or can't be paid, which the player is shown.</summary>
    bool TryPlayTableWithTicketData(TicketData createTicketData);

    /// <summary>-1 when no unlock waits to be shown.</summary>
    int GetLevelForTableUnlockAnimation();

    void CheckPendingTableUnlocks();

    void StartPendingTableUnlocks(Action? onComplete);

    bool IsItTimeForTableZoom();

    void TriggerZoomTable(Action? onComplete);

    void SetTableZoomedToday();

    /// <summary>The delayed opening of the table hint, if that is due.</summary>
    Tween? CheckForTableClickOnboarding();

    TableDefinition? GetHighestUnlockedTableDefinition();

    /// <summary>The highest table that is unlocked and that the player can afford.</summary>
    TableDefinition? GetHighestAvailableTable();

    /// <summary>The value of the table that a ticket item admits to; empty for other items.</summary>
    string GetTableTicketValue(Item item);
}

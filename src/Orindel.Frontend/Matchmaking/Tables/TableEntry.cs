using Orindel.Frontend.Profile.Inventories;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Matchmaking.Tables;

/// <summary>What lets a player sit down at a table: its entry, or a ticket for it.</summary>
public static class TableEntry
{
    public static bool CanEnter(
        this IInventoryService inventory,
        ITableGroupProvider groups,
        string groupId,
        TableDefinition table
    ) =>
        inventory.Inventory.CanAfford(table.EntryCost)
        || inventory.Inventory.GetItem(groups.GetTableTicketId(groupId, table.TableId)) is not null;
}

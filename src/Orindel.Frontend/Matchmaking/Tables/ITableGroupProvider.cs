using Orindel.Shared.Definitions.Tables;

namespace Orindel.Frontend.Matchmaking.Tables;

public interface ITableGroupProvider
{
    ITableGroupDefinition[] GetAllTableGroupDefinitions();

    /// <summary>Throws for a group that the game lacks.</summary>
    ITableGroupDefinition GetTableGroupDefinition(string tableGroupId);

    TableDefinition? GetTableDefinition(string tableGroupId, string tableId);

    /// <summary>A new map: the group's ticket data with the table's written over it.</summary>
    Dictionary<string, string> GetTableTicketData(string tableGroupId, string tableId);

    string GetDefaultTableGroupCategoryId();

    /// <summary>The category's group for the player and team counts currently chosen.</summary>
    string GetTableGroupIdByCategoryId(string categoryId);

    string GetTableGroupIdByCategoryId(string categoryId, out int playerCount, out int teamCount);

    string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount);

    int GetTableGroupUnlockLevel(string tableGroupId);

    Dictionary<string, string> GetFeatureFlagsForTicketData();

    string GetTableTicketId(string tableGroupId, string tableId);
}

namespace Orindel.Shared.Definitions.Tables;

/// <summary>A table group as seen by code that doesn't know the game's table type.</summary>
public interface ITableGroupDefinition
{
    string TableGroupId { get; }
    string TableGroupCategoryId { get; }
    Dictionary<string, string> GroupTicketData { get; }

    TableDefinition[] GetTables();
}

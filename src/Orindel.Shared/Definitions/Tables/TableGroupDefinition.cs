/*
 * Holds the tables of one group in the game's own type and offers them as base tables through the
 * interface.
 */
namespace Orindel.Shared.Definitions.Tables;

public sealed class TableGroupDefinition<T> : ITableGroupDefinition
    where T : TableDefinition
{
    public string TableGroupId { get; set; } = "";
    public string TableGroupCategoryId { get; set; } = "";

    /// <summary>Ticket data shared by all tables of the group.</summary>
    public Dictionary<string, string> GroupTicketData { get; set; } = [];
    public T[] Tables { get; set; } = [];

    /// <summary>
    /// Builds a new array on each call, so replacing an element leaves Tables as it is, but the
    /// table objects are shared.
    /// </summary>
    public TableDefinition[] GetTables() => [.. Tables];
}

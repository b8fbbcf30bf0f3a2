/*
 * Looks up table groups and tables in the configuration and turns a table category into a group
 * id. The one-argument GetTableGroupIdByCategoryId calls the overload with out parameters, which
 * reads the chosen counts from the rule set service and passes them to the overload that picks the
 * id; overriding that last one therefore changes the result of all three. Lookups by group id go
 * through GetTableGroupDefinition and throw for an unknown group, whereas an unknown table gives
 * null.
 */
using Orindel.Frontend.Config.Values;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Frontend.Matchmaking.Tables;

/// <summary>Finds groups and tables in the game's design. A game says where its groups are and how they are named.</summary>
public abstract class ATableGroupProvider : ITableGroupProvider
{
    [Inject]
    protected IConfigService ConfigService { get; private set; } = null!;

    [Inject]
    protected IRuleSetService RuleSets { get; private set; } = null!;

    /// <summary>
    /// Makes a new array at each call, so a caller that sorts it does not reorder the
    /// configuration.
    /// </summary>
    public virtual ITableGroupDefinition[] GetAllTableGroupDefinitions() => [.. ConfigService.Values.TableGroups];

    public virtual string GetDefaultTableGroupCategoryId() => TableGroupCategoryIds.FixedEntry;

    /// <summary>By default the fixed-entry tables have a group for each number of players, and other categories one.</summary>
    public virtual string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount) =>
        categoryId == TableGroupCategoryIds.FixedEntry ? TableGroupIds.For(categoryId, playerCount) : categoryId;

    public virtual ITableGroupDefinition GetTableGroupDefinition(string tableGroupId) =>
        Array.Find(GetAllTableGroupDefinitions(), group => group.TableGroupId == tableGroupId)
        ?? throw new KeyNotFoundException($"Missing table group definition for ID '{tableGroupId}'");

    public virtual TableDefinition? GetTableDefinition(string tableGroupId, string tableId) =>
        Array.Find(GetTableGroupDefinition(tableGroupId).GetTables(), table => table.TableId == tableId);

    public virtual string GetTableGroupIdByCategoryId(string categoryId, out int playerCount, out int teamCount)
    {
        playerCount = RuleSets.GetCurrentPlayerCount(categoryId);
        teamCount = RuleSets.GetCurrentTeamCount(categoryId);
        return GetTableGroupIdByCategoryId(categoryId, playerCount, teamCount);
    }

    public virtual Dictionary<string, string> GetFeatureFlagsForTicketData() => [];

    public string GetTableGroupIdByCategoryId(string categoryId) =>
        GetTableGroupIdByCategoryId(categoryId, out _, out _);

    public Dictionary<string, string> GetTableTicketData(string tableGroupId, string tableId)
    {
        // Copied, so that writing the table's values below leaves the group's own data unchanged.
        var data = new Dictionary<string, string>(GetTableGroupDefinition(tableGroupId).GroupTicketData);
        // Group data a=1, b=2 with table data b=3 gives a=1, b=3. An unknown table adds nothing.
        foreach (var (key, value) in GetTableDefinition(tableGroupId, tableId)?.TableTicketData ?? [])
            data[key] = value;
        return data;
    }

    /// <summary>
    /// The first table stands for the group, so the group needs at least one table and their order
    /// matters.
    /// </summary>
    public int GetTableGroupUnlockLevel(string tableGroupId) =>
        GetTableGroupDefinition(tableGroupId).GetTables()[0].UnlockLevel;

    /// <summary>
    /// Built from the category and not the group, so the same table id in two groups of one
    /// category gives the same ticket id.
    /// </summary>
    public string GetTableTicketId(string tableGroupId, string tableId) =>
        ItemConstants.GetTableTicketId(GetTableGroupDefinition(tableGroupId).TableGroupCategoryId, tableId);
}

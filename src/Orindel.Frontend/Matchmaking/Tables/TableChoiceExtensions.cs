using Orindel.Shared.Definitions.Tables;

namespace Orindel.Frontend.Matchmaking.Tables;

public static class TableChoiceExtensions
{
    /// <summary>The rule set that the player has chosen for the category, or else the game's default.</summary>
    public static string GetRuleSetOrDefault(this IRuleSetService ruleSets, string categoryId) =>
        ruleSets.GetCurrentRuleSet(categoryId, ruleSets.GetDefaultRuleSetForTableGroupCategory(categoryId));

    /// <summary>The category's group for the player and team counts currently chosen.</summary>
    public static ITableGroupDefinition GetCurrentGroup(this ITableGroupProvider groups, string categoryId) =>
        groups.GetTableGroupDefinition(groups.GetTableGroupIdByCategoryId(categoryId));

    public static List<TableDefinition> GetTablesByUnlockLevel(this ITableGroupDefinition group) =>
        [.. group.GetTables().OrderBy(table => table.UnlockLevel)];
}

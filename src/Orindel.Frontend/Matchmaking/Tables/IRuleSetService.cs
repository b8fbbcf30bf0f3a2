/*
 * Contract for the play choices of each table category and the game's defaults behind them.
 * ATableGroupProvider reads the current counts through it to find a group id, so a changed count
 * can lead to a different group.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orindel.Frontend.Matchmaking.Tables;

/// <summary>The rule set, player count and team count that the player has chosen for each category of tables.</summary>
public interface IRuleSetService
{
    string GetCurrentRuleSet(string tableGroupCategoryId, string defaultValue);

    void SetRuleSet(string tableGroupCategoryId, string ruleSet);

    int GetDefaultPlayerCount(string tableGroupCategoryId);

    int GetCurrentPlayerCount(string tableGroupCategoryId);

    /// <summary>
    /// The default given here answers for a category without a stored count.
    /// </summary>
    int GetCurrentPlayerCount(string tableGroupCategoryId, int defaultValue);

    void SetPlayerCount(string tableGroupCategoryId, int playerCount);

    int GetDefaultTeamCount(string tableGroupCategoryId);

    int GetCurrentTeamCount(string tableGroupCategoryId);

    int GetCurrentTeamCount(string tableGroupCategoryId, int defaultValue);

    void SetTeamCount(string tableGroupCategoryId, int teamCount);

    string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId);

    string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId);

    List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId);

    string GetRulesetByFeatureFlag();

    /// <summary>
    /// Check the result before using the value, which may be null when this returns false.
    /// </summary>
    bool TryGetRulesetOption<T>(string rulesetOptionKey, [MaybeNullWhen(false)] out T value);
}

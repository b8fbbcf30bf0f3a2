using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Skat.Rules;

namespace Orindel.Games.Skat.App;

/// <summary>Always three at a table; tournament rules until the player chooses the pub's.</summary>
public sealed class SkatRuleSetService : ARuleSetService
{
    public override int GetDefaultPlayerCount(string tableGroupCategoryId) => 3;

    public override string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId) =>
        SkatRuleSet.TurnierSkat;

    public override string GetRulesetByFeatureFlag() => SkatRuleSet.TurnierSkat;

    public override int GetCurrentPlayerCount(string tableGroupCategoryId, int defaultValue) => 3;

    public override string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId) => SkatDeckNames.Classic;

    public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId) =>
        [.. SkatDeckNames.All];

    /// <summary>The rule set that the player chose for the fixed-entry tables, if any.</summary>
    public string? StoredRuleSet(string tableGroupCategoryId) =>
        Prefs.Remote.GetString(GetSelectedRuleSetUserPrefsKey(tableGroupCategoryId));
}

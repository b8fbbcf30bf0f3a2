using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Backgammon.Rules;

namespace Orindel.Games.Backgammon.App;

/// <summary>One rule set, always for two; Backgammon deals no cards, so it has no decks.</summary>
public sealed class BackgammonRuleSetService : ARuleSetService
{
    public override int GetDefaultPlayerCount(string tableGroupCategoryId) => 2;

    public override string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId) =>
        BackgammonRuleSet.Classic;

    public override string GetRulesetByFeatureFlag() => BackgammonRuleSet.Classic;

    public override string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId) => "";

    public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId) => [];
}

/*
 * Answers the lobby's questions about rules, decks and player counts with fixed values, whatever
 * category, rule set or market is passed.
 */
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.App;

/// <summary>One rule set, one deck, and four players unless the player chooses otherwise.</summary>
public sealed class TarotRuleSetService : ARuleSetService
{
    /// <summary>
    /// Four applies to each category alike.
    /// </summary>
    public override int GetDefaultPlayerCount(string tableGroupCategoryId) => 4;

    public override string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId) => TarotRuleSet.Classic;

    public override string GetRulesetByFeatureFlag() => "";

    /// <summary>
    /// This deck must also be in the list of available decks below, which holds it alone.
    /// </summary>
    public override string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId) => TarotDecks.Classic.Name;

    public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId) =>
        [TarotDecks.Classic.Name];
}

using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.MauMau.Rules;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.MauMau.App.MauMauDecks;

namespace Orindel.Games.MauMau.App;

/// <summary>
/// Which variant and deck a player gets by market: Germans play with 32 cards, everybody else Crazy Eights. Three
/// players by default; an old choice of two reads as three, as two play only the tutorial.
/// </summary>
public sealed class MauMauRuleSetService(IMarketService markets) : ARuleSetService
{
    private const int DefaultPlayers = 3;

    public override int GetDefaultPlayerCount(string tableGroupCategoryId) => DefaultPlayers;

    public override int GetCurrentPlayerCount(string tableGroupCategoryId, int defaultValue)
    {
        if (!Prefs.IsInitialized)
            return GetDefaultPlayerCount(tableGroupCategoryId);

        var key = GetSelectedPlayerCountUserPrefsKey(tableGroupCategoryId);
        if (Prefs.Remote.GetInt(key, defaultValue) == 2)
            Prefs.Remote.SetInt(key, defaultValue);
        return Prefs.Remote.GetInt(key, defaultValue);
    }

    public override string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId) =>
        tableGroupCategoryId == TableGroupCategoryIds.FixedEntry && markets.Market == MarketIds.Germany
            ? MauMauRuleSet.German32
            : MauMauRuleSet.CrazyEights;

    /// <summary>Mau Mau chooses no rule set by flag.</summary>
    public override string GetRulesetByFeatureFlag() => "";

    public override string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId) =>
        (ruleSet, IsKnown(marketId)) switch
        {
            (MauMauRuleSet.German32, true) => Modern,
            (MauMauRuleSet.German52, true) => Simplified,
            (MauMauRuleSet.CrazyEights, _) => SimplifiedCrazy8,
            _ => "",
        };

    public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId)
    {
        if (!IsKnown(marketId))
            return [];
        var isGermany = marketId == MarketIds.Germany;
        return ruleSet switch
        {
            MauMauRuleSet.German32 => [Classic, Modern, Simplified],
            MauMauRuleSet.German52 => isGermany ? [Classic, Modern, Simplified] : [Modern, Simplified],
            // Listing the German default keeps the switcher able to return to it.
            MauMauRuleSet.CrazyEights => isGermany
                ? [Classic, Modern, Simplified, SimplifiedCrazy8]
                : [Modern, SimplifiedCrazy8],
            _ => [],
        };
    }

    private static bool IsKnown(string marketId) => MauMauMarketDetector.Markets.Contains(marketId);
}

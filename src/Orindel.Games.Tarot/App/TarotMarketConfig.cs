using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Tarot.App;

/// <summary>Tarot is offered in one market, and detects none of its own.</summary>
public static class TarotMarketConfig
{
    public static string[] GetAvailableMarkets() => [MarketIds.International];
}

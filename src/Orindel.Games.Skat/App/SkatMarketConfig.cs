using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Skat.App;

/// <summary>Skat is offered in one market, and detects none of its own.</summary>
public static class SkatMarketConfig
{
    public static string[] GetAvailableMarkets() => [MarketIds.International];
}

using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Canasta.App;

/// <summary>The markets the Canasta app is offered in.</summary>
public static class CanastaMarketConfig
{
    public static string[] GetAvailableMarkets() => [MarketIds.International, MarketIds.Germany, MarketIds.France];
}

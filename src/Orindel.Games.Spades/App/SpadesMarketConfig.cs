using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Spades.App;

/// <summary>The markets the Spades app is offered in.</summary>
public static class SpadesMarketConfig
{
    public static string[] GetAvailableMarkets() => [MarketIds.International];
}

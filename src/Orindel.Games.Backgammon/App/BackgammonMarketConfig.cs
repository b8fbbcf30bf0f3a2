using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Backgammon.App;

/// <summary>The markets the Backgammon app is offered in.</summary>
public static class BackgammonMarketConfig
{
    public static string[] GetAvailableMarkets() => [MarketIds.International];
}

using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Backgammon.App;

/// <summary>Names a market by the device's region; the app offers only the international one.</summary>
public sealed class BackgammonMarketDetector : IMarketDetector
{
    public string? GetMarket(string countryCode) =>
        string.IsNullOrEmpty(countryCode)
            ? MarketIds.International
            : countryCode.ToLowerInvariant() switch
            {
                "de" or "at" or "ch" => "germany",
                "fr" => "france",
                "it" => "italy",
                "nl" => "netherlands",
                _ => MarketIds.International,
            };

    public string[] GetAvailableMarkets() => BackgammonMarketConfig.GetAvailableMarkets();
}

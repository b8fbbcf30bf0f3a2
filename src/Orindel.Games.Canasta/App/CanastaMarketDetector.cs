using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Canasta.App;

/// <summary>No rule of Canasta differs by market; the detector still tells Italy and the Netherlands apart.</summary>
public sealed class CanastaMarketDetector : IMarketDetector
{
    public string[] GetAvailableMarkets() => CanastaMarketConfig.GetAvailableMarkets();

    public string GetMarket(string? countryCode) =>
        countryCode?.ToLowerInvariant() switch
        {
            "de" or "at" or "ch" => MarketIds.Germany,
            "fr" => MarketIds.France,
            "it" => MarketIds.Italy,
            "nl" => MarketIds.Netherlands,
            _ => MarketIds.International,
        };
}

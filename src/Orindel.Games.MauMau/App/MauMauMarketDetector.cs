using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.MauMau.App;

/// <summary>The four markets of Mau Mau; a country outside them plays the international game.</summary>
public sealed class MauMauMarketDetector : IMarketDetector
{
    public static IReadOnlyList<string> Markets { get; } =
    [MarketIds.International, MarketIds.Usa, MarketIds.Germany, MarketIds.France];

    public string[] GetAvailableMarkets() => [.. Markets];

    public string GetMarket(string? countryCode) =>
        countryCode?.ToLowerInvariant() switch
        {
            "de" or "at" or "ch" => MarketIds.Germany,
            "fr" => MarketIds.France,
            "us" => MarketIds.Usa,
            _ => MarketIds.International,
        };
}

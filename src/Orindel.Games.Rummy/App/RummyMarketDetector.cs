/*
 * Maps a country code to a market and lists the markets on offer. The codes are compared in lower
 * case, so "DE" and "de" both give Germany, while null or an unlisted code gives International.
 */
using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Rummy.App;

public sealed class RummyMarketDetector : IMarketDetector
{
    public static IReadOnlyList<string> Markets { get; } =
    [MarketIds.International, MarketIds.Germany, MarketIds.France, MarketIds.Usa];

    /// <summary>
    /// Copies the list, so a caller that changes the array leaves the shared one as it was.
    /// </summary>
    public string[] GetAvailableMarkets() => [.. Markets];

    public string GetMarket(string? countryCode) =>
        countryCode?.ToLowerInvariant() switch
        {
            "us" => MarketIds.Usa,
            "it" => MarketIds.Italy,
            "fr" => MarketIds.France,
            "at" or "de" or "ch" => MarketIds.Germany,
            "nl" => MarketIds.Netherlands,
            _ => MarketIds.International,
        };
}

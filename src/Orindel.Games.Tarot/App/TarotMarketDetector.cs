/*
 * Maps a country code to one of two markets, France or International.
 */
using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Tarot.App;

/// <summary>France, and everyone else.</summary>
public sealed class TarotMarketDetector : IMarketDetector
{
    public static IReadOnlyList<string> Markets { get; } = [MarketIds.France, MarketIds.International];

    /// <summary>
    /// Returns a new array each time, so a caller that changes it leaves Markets as it was.
    /// </summary>
    public string[] GetAvailableMarkets() => [.. Markets];

    /// <summary>
    /// Case doesn't matter: "FR" and "fr" both give France. A null code gives International.
    /// </summary>
    public string GetMarket(string? countryCode) =>
        countryCode?.ToLowerInvariant() is "fr" ? MarketIds.France : MarketIds.International;
}

using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Skat.App;

/// <summary>Skat is offered in Germany and to everyone else in the international market.</summary>
public sealed class SkatMarketDetector : IMarketDetector
{
    public static IReadOnlyList<string> Markets { get; } = [MarketIds.Germany, MarketIds.International];

    public string[] GetAvailableMarkets() => [.. Markets];

    public string GetMarket(string? countryCode) =>
        countryCode?.ToLowerInvariant() is "de" or "at" or "ch" ? MarketIds.Germany : MarketIds.International;
}

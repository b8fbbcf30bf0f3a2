using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Spades.App;

/// <summary>Spades is offered in one market.</summary>
public sealed class SpadesMarketDetector : IMarketDetector
{
    public static IReadOnlyList<string> Markets { get; } = [MarketIds.International];

    public string[] GetAvailableMarkets() => [.. Markets];

    public string GetMarket(string? countryCode) => MarketIds.International;
}

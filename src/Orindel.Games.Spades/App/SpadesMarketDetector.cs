/*
 * Answers every country code, null included, with the international market, the one that
 * SpadesMarketConfig lists.
 */
using Orindel.Frontend.Config.Markets;

namespace Orindel.Games.Spades.App;

/// <summary>Spades is offered in one market.</summary>
public sealed class SpadesMarketDetector : IMarketDetector
{
    public string[] GetAvailableMarkets() => SpadesMarketConfig.GetAvailableMarkets();

    public string GetMarket(string? countryCode) => MarketIds.International;
}

/*
 * Answers international for any country, for games without regional variants.
 */
namespace Orindel.Frontend.Config.Markets;

public sealed class DefaultMarketDetector : IMarketDetector
{
    public string GetMarket(string countryCode) => MarketIds.International;

    public string[] GetAvailableMarkets() => [MarketIds.International];
}

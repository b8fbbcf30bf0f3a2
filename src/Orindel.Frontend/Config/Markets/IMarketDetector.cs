namespace Orindel.Frontend.Config.Markets;

public interface IMarketDetector
{
    /// <summary>The market of a two-letter country code, or null for no opinion.</summary>
    string? GetMarket(string countryCode);

    string[] GetAvailableMarkets();
}

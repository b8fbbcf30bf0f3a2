namespace Orindel.Frontend.Config.Markets;

public interface IMarketService
{
    /// <summary>The regional variant of the game, one of <see cref="MarketIds"/>. An empty value is not taken.</summary>
    string Market { get; set; }
}

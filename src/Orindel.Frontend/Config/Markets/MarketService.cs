/*
 * Holds the current market, first guessed from the device's culture.
 */
using System.Globalization;
using Orindel.Frontend.App.Settings;

namespace Orindel.Frontend.Config.Markets;

public sealed class MarketService(IMarketDetector marketDetector, IGameConfig gameConfig)
    : IMarketService,
        IInitializable
{
    public string Market
    {
        // A configured override hides the stored value, even after a set.
        get => gameConfig.OverrideMarket ?? field;
        set => field = string.IsNullOrEmpty(value) ? field : value;
    } = MarketIds.International;

    public void Initialize()
    {
        var culture = CultureInfo.CurrentCulture.Name;
        try
        {
            // A null from the detector becomes empty, which the setter ignores, so the market
            // stays as it was.
            Market = marketDetector.GetMarket(new RegionInfo(culture).TwoLetterISORegionName) ?? "";
        }
        catch (Exception)
        {
            // Reached, for example, with the invariant culture, which has no region.
            Log.Warning($"Could not determine market from culture {culture}. Falling back to international.");
            Market = MarketIds.International;
        }
    }
}

/*
 * Checks tarot's market settings directly, without starting the app: the regions are the same for
 * whatever market name is asked, even an unknown one, and the game is listed in a single market.
 */
using Orindel.Frontend.Config.Markets;
using Orindel.Games.Tarot.App;
using Orindel.Shared.Profile;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotMarketTests
{
    [Theory]
    [InlineData(MarketIds.International)]
    [InlineData(MarketIds.France)]
    [InlineData("anything")]
    public void EveryMarketOffersTheCommonRegionsAndThenFrances(string market)
    {
        var regions = new TarotPlayerRegions().GetRegionsByMarket(market);

        Assert.Equal([.. PlayerRegions.Common, .. PlayerRegions.France], regions);
    }

    [Fact]
    public void TheGameIsOfferedInOneMarketWhereverThePlayerIs()
    {
        Assert.Equal([MarketIds.International], TarotMarketConfig.GetAvailableMarkets());
        Assert.Equal([MarketIds.International], new TarotGame().App.Markets);
        // Each call has to build a new collection, so a caller that changes its own does not
        // change the next one's.
        Assert.NotSame(TarotMarketConfig.GetAvailableMarkets(), TarotMarketConfig.GetAvailableMarkets());
    }
}

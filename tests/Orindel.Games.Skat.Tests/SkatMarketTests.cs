/*
 * Checks that Skat's market config and its game descriptor both list the International market
 * alone, and that the German market's regions are the common ones followed by the German ones.
 */
using Orindel.Frontend.Config.Markets;
using Orindel.Games.Skat.App;
using Orindel.Shared.Profile;

namespace Orindel.Games.Skat.Tests;

public sealed class SkatMarketTests
{
    [Fact]
    public void TheGameIsOfferedInOneMarketAndListsTheGermanRegionsInEvery()
    {
        Assert.Equal([MarketIds.International], SkatMarketConfig.GetAvailableMarkets());
        Assert.Equal([MarketIds.International], new SkatGame().App.Markets);
        Assert.Equal(
            [.. PlayerRegions.Common, .. PlayerRegions.Germany],
            new SkatPlayerRegions().GetRegionsByMarket(MarketIds.Germany)
        );
    }
}

using Orindel.Shared.Shop.Offers;

namespace Orindel.Shared.Tests.Shop;

public sealed class RunningOfferPackTests
{
    private static readonly DateTime Noon = new(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    // Found as an offer's popup opens, where a query's minimum over the times compiled 2 methods in that frame.
    [Fact]
    public void TheEarliestEndSkipsPacksWithoutOneAndIsFoundWithoutCompilingAnythingOnFirstUse()
    {
        RunningOfferPack[] packs = [new() { EndTime = Noon.AddHours(3) }, new(), new() { EndTime = Noon }, new()];
        DateTime? earliest = null;

        var compiled = FirstUse.MethodsCompiled(
            typeof(RunningOfferPack),
            () => earliest = RunningOfferPack.EarliestEnd(packs)
        );

        Assert.Equal(Noon, earliest);
        Assert.Equal(0L, compiled);
        Assert.Null(RunningOfferPack.EarliestEnd([new(), new()]));
        Assert.Null(RunningOfferPack.EarliestEnd([]));
    }
}

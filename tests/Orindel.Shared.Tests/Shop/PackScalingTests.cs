/*
 * Checks how a pack's credits are scaled by the player's level and VIP groups. The constructor
 * fills a fresh configuration with four packs and two groups, and `Scaling` builds the calculator
 * over it, leaving out the groups named. A pack is matched either by a feature it shares with a
 * group or by a replacement the group lists for it.
 */
using Orindel.Games.Rummy.Rules.Config;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;
using static Orindel.Shared.Shop.EcoScalingIds;

namespace Orindel.Shared.Tests.Shop;

public sealed class PackScalingTests
{
    private const string Free = EcoScalingPackageIds.FreeChips;

    /// <summary>
    /// xUnit creates the class anew for each case, so packs and groups set here don't carry over.
    /// </summary>
    private readonly VivurOvConfig config = new TypedConfigManager<VivurOvConfig>().CreateConfig();

    public PackScalingTests()
    {
        config.Packs.Value = [Pack("chips", 100), Pack(Free, 3), new() { Id = "listed" }, new() { Id = "orphan" }];
        // The level group stands first here, yet "chips" takes the VIP factor, so the order of
        // this list doesn't decide which group wins.
        config.EcoScalingGroups.Value = [Group(LevelScalingGroupId, 1.5f), Group(VipScalingGroupId, 1.25f)];
    }

    /// <summary>
    /// Single precision can't hold 16,777,217, so even a factor of 1 loses one. A product beyond
    /// the range of int, here 4 billion, is capped although amounts are long.
    /// </summary>
    [Theory]
    [InlineData(100, 1.25f, 125)]
    [InlineData(2, 1.25f, 2)]
    [InlineData(3, 1.5f, 4)]
    [InlineData(16_777_217, 1, 16_777_216)]
    [InlineData(2_000_000_000, 2, int.MaxValue)]
    public void AmountsRoundToEvenInSinglePrecision(long amount, float factor, long scaled) =>
        Assert.Equal(scaled, EcoScalingHelperShared.GetScaledItem(new Item("any", amount), factor).Amount);

    [Theory]
    [InlineData("chips", "", 125)] // the earlier group wins over the bigger factor
    [InlineData("chips", VipScalingGroupId, 150)]
    [InlineData(Free, "", 5)] // 4.5 rounds to 4 before the second factor
    [InlineData(Free, LevelScalingGroupId, 4)]
    [InlineData("listed", "", 100)] // its replacement's credits, unscaled
    public void APackIsScaledByItsFirstMatch(string packId, string ignored, long chips)
    {
        var credits = Scaling(ignored).GetScaledPackDefinition(packId)!.CreditItems.ToItemList();

        // The VIP points stay at 10 in each case, because the groups name only `ItemConstants.SC`
        // as affected.
        Assert.Equal((chips, 10), (credits.GetAmount(ItemConstants.SC), credits.GetAmount(ItemConstants.VipPoint)));
    }

    [Fact]
    public void AMissingReplacementLeavesNoPack() => Assert.Null(Scaling().GetScaledPackDefinition("orphan"));

    [Fact]
    public void ChangingAnUnscaledPackLeavesTheConfigurationAlone()
    {
        // With both groups ignored the pack comes back unscaled, the case in which handing out the
        // configured object itself would let the caller's change through.
        var unscaled = Scaling(VipScalingGroupId, LevelScalingGroupId);

        unscaled.GetScaledPackDefinition("chips")!.CreditItems = [];

        Assert.NotEmpty(unscaled.GetScaledPackDefinition("chips")!.CreditItems);
    }

    private static PackDefinition Pack(string id, long chips) =>
        new()
        {
            Id = id,
            EcoScaleFeatures = [new() { Id = "Feature" }],
            CreditItems = [new(ItemConstants.SC, chips), new(ItemConstants.VipPoint, 10)],
        };

    private static EcoScalingGroup Group(string id, float factor)
    {
        var feature = new EcoScalingFeature
        {
            FeatureId = "Feature",
            FeatureScaleFactor = factor,
            Packs =
            [
                new() { PackId = "listed", ReplacementPackId = "chips" },
                new() { PackId = "orphan", ReplacementPackId = "gone" },
            ],
        };
        return new()
        {
            EcoScalingGroupId = id,
            AffectedItems = [new() { Id = ItemConstants.SC }],
            Tiers = [new() { Features = [feature] }],
        };
    }

    private PackScaling Scaling(params string[] ignored) => new(config, new Dictionary<string, int>(), ignored);
}

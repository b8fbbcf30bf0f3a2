using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop;

namespace Orindel.Server.GameDesign.Shop;

internal static class StorePrices
{
    /// <summary>One tier for every price that a pack is sold at, the same in each store and currency.</summary>
    public static ShopPriceDefinition[] Of(IEnumerable<PackDefinition> packs) =>
        [
            .. packs
                .Where(pack => pack.IsRealMoneyPack())
                .Select(pack => PriceUtil.GetTierFromProductId(pack.DebitRealMoneyPack!))
                .Distinct()
                .Order()
                .Select(Tier),
        ];

    private static ShopPriceDefinition Tier(int cents) =>
        new()
        {
            TierId = cents,
            GooglePlayEur = cents,
            GooglePlayUsd = cents,
            AppleEur = cents,
            AppleUsd = cents,
            VirtualPrice = cents,
            ActiveInStore = true,
        };
}

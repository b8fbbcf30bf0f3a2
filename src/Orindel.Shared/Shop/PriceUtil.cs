/*
 * Turns a store product id into a tier number and looks up that tier's price. Both public price
 * methods go through FindTier, so a malformed id throws FormatException and an unlisted tier
 * KeyNotFoundException before store or currency is looked at.
 */
using System.Globalization;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Shared.Shop;

/// <summary>Prices store products by the tier at the end of their id: "chips_t4.99" is tier 499.</summary>
public static class PriceUtil
{
    public static int GetTierFromProductId(string productId)
    {
        // Needs at least two parts, the last starting with t or T: "chips_big_t4.99" passes,
        // "t4.99" alone doesn't. The invariant culture keeps the point a decimal point on every
        // device.
        if (
            productId.Split('_') is not [_, .., ['t' or 'T', .. var digits]]
            || !decimal.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var price)
        )
            throw new FormatException($"Product ID is not in correct format ('{productId}')");

        // Decimal keeps 4.99 * 100 at exactly 499. Half a cent goes to the even neighbour, so
        // 0.125 becomes 12.
        return (int)Math.Round(price * 100, MidpointRounding.ToEven);
    }

    public static Money ProductIdToPrice(
        string productId,
        Store store,
        IEnumerable<ShopPriceDefinition> shopPriceDefinitions,
        string currency
    )
    {
        var tier = FindTier(productId, shopPriceDefinitions);
        // The arms run in order: a known store with another currency reaches the currency error,
        // and only other stores reach the last arm.
        var cents = (store, currency) switch
        {
            (Store.Google, Money.Eur) => tier.GooglePlayEur,
            (Store.Google, Money.Usd) => tier.GooglePlayUsd,
            (Store.Apple, Money.Eur) => tier.AppleEur,
            (Store.Apple, Money.Usd) => tier.AppleUsd,
            (Store.Google or Store.Apple, _) => throw new ArgumentException("Invalid currency: " + currency),
            _ => throw new ArgumentException($"Invalid store: {store}"),
        };
        return Money.FromCents(cents, currency);
    }

    /// <summary>The virtual price, which is the same in every currency.</summary>
    public static int ProductIdToVirtualPrice(
        string productId,
        IEnumerable<ShopPriceDefinition> shopPriceDefinitions
    ) => FindTier(productId, shopPriceDefinitions).VirtualPrice;

    private static ShopPriceDefinition FindTier(string productId, IEnumerable<ShopPriceDefinition> prices)
    {
        var tierId = GetTierFromProductId(productId);
        return prices.FirstOrDefault(price => price.TierId == tierId)
            ?? throw new KeyNotFoundException("No price definition for: " + productId);
    }
}

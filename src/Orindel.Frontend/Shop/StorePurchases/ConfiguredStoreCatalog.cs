/*
 * Describes a store product from the configured packs and price tiers, without asking a store. A
 * product is known only if a pack names it and its tier is active in the store; otherwise the
 * answer is null. The first matching pack picks the title.
 */
using System.Globalization;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Values;
using Orindel.Platform.Stores;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.StorePurchases;

/// <summary>Prices the store's products by the configured tiers: in euros for German, else in dollars.</summary>
public sealed class ConfiguredStoreCatalog(IConfigService config, L10N l10N) : IStoreCatalog
{
    public ProductMetadata? Describe(string productId)
    {
        var tiers = config.Values.ShopPrice.Value;
        var tierId = PriceUtil.GetTierFromProductId(productId);
        var pack = config.Values.Packs.Value.FirstOrDefault(pack => pack.DebitRealMoneyPack == productId);
        if (pack is null || !tiers.Any(tier => tier.TierId == tierId && tier.ActiveInStore))
            return null;

        // The language's own currency text decides, and anything but the euro code means dollars.
        var inEuros = l10N.GetText("Store.Currency") == Money.Eur;
        var price = PriceUtil.ProductIdToPrice(productId, Store.Google, tiers, inEuros ? Money.Eur : Money.Usd);
        // Formatted with a point whatever the device's culture, so that the replacement below can
        // rely on it: 4.99 becomes "4,99 €" or "$4.99".
        var amount = price.AmountDecimal.ToString("0.00", CultureInfo.InvariantCulture);
        var titleKey = "Store.Product." + pack.Category;
        return new(
            inEuros ? amount.Replace('.', ',') + " €" : "$" + amount,
            price.AmountDecimal,
            price.CurrencyCode!,
            l10N.GetText(l10N.HasKey(titleKey) ? titleKey : "Store.Product.offer"),
            l10N.GetText("Store.Product.Description")
        );
    }
}

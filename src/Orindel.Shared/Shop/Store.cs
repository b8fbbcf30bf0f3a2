/*
 * Selects which store's price PriceUtil.ProductIdToPrice reads from a tier.
 */
namespace Orindel.Shared.Shop;

public enum Store
{
    Google,
    Apple,
}

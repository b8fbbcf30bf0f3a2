/*
 * Fills its container with a single catalog tile, for the pack of highest priority.
 */
using Orindel.Frontend.Shop.Packages;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Interstitials.Styles;

public class SingleOfferInterstitialStyleContainer : OfferInterstitialStyleContainer
{
    public required Node OfferContainer { get; init; }

    /// <summary>
    /// Take comes before the catalog lookup, so a top pack without a tile leaves the container
    /// empty instead of giving way to the next pack.
    /// </summary>
    protected override IEnumerable<(RunningOfferPack Pack, IShopPackageView View)> CreateViews(
        RunningOfferPack[] packs
    ) => CreateTiles(OfferContainer, packs.Take(1));
}

using Orindel.Frontend.Shop.Packages;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Interstitials.Styles;

/// <summary>Shows the top pack in a tile of the popup's own, whichever tile the pack names.</summary>
public sealed class FixedSingleOfferInterstitialStyleContainer : OfferInterstitialStyleContainer
{
    public required ShopPackageView ShopPackageView { get; init; }

    protected override IEnumerable<(RunningOfferPack Pack, IShopPackageView View)> CreateViews(
        RunningOfferPack[] packs
    ) => packs is [var top, ..] ? [(top, ShopPackageView)] : [];
}

/*
 * Shows a triple offer as one shop tile. InitInternal finds the current offer, puts the contents
 * of its parts into the pack, lets the base class draw it and then adjusts the result. The offer
 * is kept for the click, which opens its popup.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Shop.Offers;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>Shows all that a triple offer holds, and opens its popup in place of buying.</summary>
public sealed class TripleOfferShopPackageView : ShopPackageView
{
    private RunningOffer? runningTripleOffer;

    [Inject]
    private IOfferInterstitialService Interstitials { get; set; } = null!;

    protected override void InitInternal(RunningOfferPack offerPack)
    {
        // The lowest Priority wins here. Without a running offer the tile removes itself.
        runningTripleOffer = Offers.GetCurrentTripleOffers().MinBy(offer => offer.Priority);
        if (runningTripleOffer is null)
        {
            Node.Destroy();
            return;
        }

        // Must come before the base call, which fills the timer from this end time; one already
        // set is kept.
        offerPack.EndTime ??= runningTripleOffer.EndTime;
        // Replaces the pack's items before the base call draws them. Parts without a scaled
        // definition are dropped by OfType.
        ScaledPackDefinition.CreditItems = runningTripleOffer
            .SubPacks.Select(part => Scaling.GetScaledPackDefinition(part.PackageId))
            .OfType<PackDefinition>()
            .GetCreditItemList()
            .ToItemDefinitionArray();
        base.InitInternal(offerPack);
        LoadingIndicator?.Active = false;

        // A bundle's discount is off its price, not more for the money.
        L10N.SetText(DiscountText, "ShopScreen.ShopItem.Saving", [ScaledPackDefinition.DiscountPercent()]);
    }

    protected override void OnBuyButton()
    {
        // Only the first interstitial is opened; without one, the click does nothing.
        if (runningTripleOffer is { Interstitials: [var popup, ..] })
            Interstitials.ShowInterstitial(popup, runningTripleOffer, OfferSpotNames.ShopOffers, "").Forget();
    }
}

/*
 * Offers a button to the shop in place of packs, by keeping the presenter that Show receives and
 * calling it when the button is clicked.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Interstitials.Styles;

/// <summary>Shows no pack, only a way to the shop.</summary>
public sealed class ShopLinkOfferInterstitialStyleContainer : OfferInterstitialStyleContainer
{
    private IOfferInterstitialPopupPresenter? popup;

    public required GenericButton ToTheShopButton { get; init; }

    /// <summary>
    /// Leaves out the base method, so no views are made and no pack close delay is set.
    /// </summary>
    public override void Show(
        OfferInterstitial offerInterstitial,
        RunningOffer runningOffer,
        IOfferInterstitialPopupPresenter parentPresenter,
        string? triggerFromScreen
    ) => popup = parentPresenter;

    /// <summary>
    /// Reads the field at the time of the click, so a click before Show does nothing.
    /// </summary>
    protected override void OnCreated() => ToTheShopButton.Clicked += () => popup?.OpenShop();
}

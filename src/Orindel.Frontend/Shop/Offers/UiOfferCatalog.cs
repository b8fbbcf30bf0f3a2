/*
 * Maps the names that offers carry to what is drawn for them: tiles as functions that build a
 * node, interstitials as view definitions. Both lookups return the entry for the name, or else a
 * fallback that can be replaced or set to null. The dictionaries can be extended or changed
 * through their properties, and the next lookup sees it.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Interstitials;
using Orindel.Frontend.Shop.Packages;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Offers;

/// <summary>How offers look: a tile for each pack's <c>PrefabName</c>, and a popup for each interstitial's name.</summary>
public sealed class UiOfferCatalog
{
    /// <summary>
    /// One shared definition serves as both the named entry and the fallback, so by default an
    /// unknown name opens the very same view as SingleOffer.
    /// </summary>
    private static readonly UiViewDefinition SingleOffer = new(
        "SingleOfferInterstitialPopup",
        InterstitialTemplates.SingleOffer
    );

    /// <summary>A tile's root carries an <c>IShopPackageView</c>.</summary>
    public Dictionary<string, Func<Node>> OfferContainers { get; } =
        new()
        {
            [ShopTileNames.SingleChips] = ShopTileTemplates.SingleChips,
            [ShopTileNames.SingleItem] = ShopTileTemplates.SingleItem,
            [ShopTileNames.TripleOffer] = ShopTileTemplates.TripleOffer,
            [ShopTileNames.EventOffer] = ShopTileTemplates.EventOffer,
            [ShopTileNames.Generic] = ShopTileTemplates.Generic,
            [ShopTileNames.SingleOffer] = OfferTileTemplates.SingleOffer,
            [ShopTileNames.MultiItemOffer] = OfferTileTemplates.MultiItemOffer,
        };

    public Func<Node>? FallbackOfferContainer { get; set; } = OfferTileTemplates.MultiItemOffer;

    public Dictionary<string, UiViewDefinition> Interstitials { get; } =
        new()
        {
            [OfferInterstitialNames.SingleOffer] = SingleOffer,
            [OfferInterstitialNames.MultiOffer] = new("MultiOfferInterstitialPopup", InterstitialTemplates.MultiOffer),
            [OfferInterstitialNames.MultiWithCharOffer] = new(
                "MultiWithCharOfferInterstitialPopup",
                InterstitialTemplates.MultiOfferWithHost
            ),
            [OfferInterstitialNames.ShopLink] = new("ShopLinkInterstitialPopup", InterstitialTemplates.ShopLink),
            [OfferInterstitialNames.Collections] = new(
                "CollectionsInterstitialPopup",
                InterstitialTemplates.Collections
            ),
            [OfferInterstitialNames.Anniversary] = new(
                "AnniversaryInterstitialPopup",
                InterstitialTemplates.Anniversary
            ),
            [OfferConstants.TripleOffer] = new("TripleOfferInterstitialPopup", TripleOfferTemplate.Build),
        };

    public UiViewDefinition? FallbackInterstitial { get; set; } = SingleOffer;

    /// <summary>
    /// A dictionary throws on a null key, so a null id is looked up as empty text; a lookup that
    /// finds no entry ends at the fallback.
    /// </summary>
    public Func<Node>? GetOfferContainer(string? id) =>
        OfferContainers.GetValueOrDefault(id ?? "") ?? FallbackOfferContainer;

    /// <summary>
    /// Preloading and showing both come here, and get the same definition object for the same name
    /// as long as the entry stands.
    /// </summary>
    public UiViewDefinition? GetInterstitialUiViewDefinition(string? id) =>
        Interstitials.GetValueOrDefault(id ?? "") ?? FallbackInterstitial;
}

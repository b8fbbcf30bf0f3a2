using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Shop.Offers;

/// <summary>How offers look: a tile for each pack's <c>PrefabName</c>, and a popup for each interstitial's name.</summary>
public sealed class UiOfferCatalog
{
    /// <summary>A tile's root carries an <c>IShopPackageView</c>.</summary>
    public Dictionary<string, Func<Node>> OfferContainers { get; } = [];

    public Func<Node>? FallbackOfferContainer { get; set; }

    public Dictionary<string, UiViewDefinition> Interstitials { get; } = [];

    public UiViewDefinition? FallbackInterstitial { get; set; }

    public Func<Node>? GetOfferContainer(string? id) =>
        OfferContainers.GetValueOrDefault(id ?? "") ?? FallbackOfferContainer;

    public UiViewDefinition? GetInterstitialUiViewDefinition(string? id) =>
        Interstitials.GetValueOrDefault(id ?? "") ?? FallbackInterstitial;
}

/*
 * Shows one part of a triple offer with its own price and buy button. Init fills the content at
 * once, while ShowPrice waits for the shop's metadata, then shows the price, wires the button and
 * times the arrow.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>Sells one part of a triple offer.</summary>
public sealed class TripleOfferSubPackageView : Component
{
    /// <summary>
    /// Read at the moment of the click, so a later Init changes what the button buys.
    /// </summary>
    private PackDefinition? packDefinition;
    private string buyTrigger = "";

    public required SpecialOfferTileLayout2View Content { get; init; }
    public required PriceLabelWidget PriceLabel { get; init; }
    public required GenericButton BuyButton { get; init; }
    public float ArrowDelay { get; init; }

    /// <summary>Has a state named "Point".</summary>
    public Animator? ArrowAnimation { get; init; }

    [Inject]
    private IShopService Shop { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    public void Init(PackDefinition packDefinition, string buyTrigger)
    {
        (this.packDefinition, this.buyTrigger) = (packDefinition, buyTrigger);
        Content.Init(packDefinition);
        ShowPrice(packDefinition).Forget();
    }

    private async Task ShowPrice(PackDefinition pack)
    {
        var metadata = await Shop.GetMetadata(pack.Id);
        // Stops here if the view was destroyed during the wait.
        if (IsDestroyed)
            return;

        PriceLabel.Init(pack, metadata);
        // Only now that it shows what it costs does the button buy.
        BuyButton.RemoveAllListeners();
        // Since the old listeners are gone, a second Init does not make one click buy twice.
        BuyButton.Clicked += OnBuyButtonClick;
        // The arrow's delay counts from when the price is shown, not from Init; without an
        // animator nothing plays.
        _ = this.After(ArrowDelay, () => ArrowAnimation?.Play("Point"));
    }

    private void OnBuyButtonClick()
    {
        // Passes null where the main package view passes the trigger of the screen it came from.
        if (packDefinition is not null)
            Offers.BuyPackageWithResultFlow(packDefinition, buyTrigger, null).Forget();
    }
}

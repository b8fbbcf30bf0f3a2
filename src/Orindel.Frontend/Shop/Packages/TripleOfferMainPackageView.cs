/*
 * Runs the buy-all part of a triple offer's popup. Init picks the main pack of the offer, scales
 * it and starts ShowPrice, which waits for the shop's metadata before it swaps the loading
 * indicator for the description. The button is wired once on creation and acts on the pack that
 * Init stored.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Interstitials;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>Sells all the parts of a triple offer at once.</summary>
public sealed class TripleOfferMainPackageView : Component
{
    /// <summary>
    /// Null until Init finds a pack, and null again if a later Init finds none.
    /// </summary>
    private PackDefinition? scaledPackDefinition;
    private string buyTrigger = "";
    private string? triggerFromScreen;

    public required Node LoadingIndicator { get; init; }
    public required PriceLabelWidget PriceLabel { get; init; }
    public required GenericButton BuyButton { get; init; }
    public required Label DescriptionText { get; init; }

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private IShopService Shop { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(OfferInterstitialPopupUiData uiData, string buyTrigger)
    {
        (this.buyTrigger, triggerFromScreen) = (buyTrigger, uiData.OriginalBuyTrigger);
        // The highest Priority wins, and the first one on a tie; an offer without packs gives
        // null, and then no price is loaded.
        var mainPack = uiData.RunningOffer.Packs.MaxBy(pack => pack.Priority);
        scaledPackDefinition = mainPack is null ? null : Scaling.GetScaledPackDefinition(mainPack.PackageId);
        if (scaledPackDefinition is not null)
            ShowPrice(scaledPackDefinition, uiData.RunningOffer.SubPacks.Count).Forget();
    }

    protected override void OnCreated() => BuyButton.Clicked += OnBuyButtonClick;

    /// <summary>
    /// Starts in the loading state, which ShowPrice ends.
    /// </summary>
    protected override void OnEnabled() => (LoadingIndicator.Active, DescriptionText.Node.Active) = (true, false);

    private async Task ShowPrice(PackDefinition pack, int parts)
    {
        var metadata = await Shop.GetMetadata(pack.Id);
        // The view may have been destroyed during the wait, and its widgets must not be touched
        // then.
        if (IsDestroyed)
            return;

        PriceLabel.Init(pack, metadata);
        (LoadingIndicator.Active, DescriptionText.Node.Active) = (false, true);
        // With 3 parts and a discount of 20 percent, the text gets 3 and "20%".
        L10N.SetText(DescriptionText, "TripleOffer.Description", [parts, $"{pack.DiscountPercent()}%"]);
    }

    private void OnBuyButtonClick()
    {
        // A click does nothing while there is no pack to sell.
        if (scaledPackDefinition is not null)
            Offers.BuyPackageWithResultFlow(scaledPackDefinition, buyTrigger, triggerFromScreen).Forget();
    }
}

/*
 * Runs the not-enough-currency popup that carries an offer. OnSetUiData shows the missing item,
 * fills the tile and starts a timer for the end of the offer. The timer, a purchase of the offered
 * pack and the buttons all end in Dismiss, which tells the bus before closing.
 */
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Packages;
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Frontend.Shop.Popups;

/// <summary>Also sells, on the spot, a pack that makes up for what is missing.</summary>
public sealed class NotEnoughCurrencyWithOfferPopupPresenter
    : NotEnoughCurrencyPresenter<NotEnoughCurrencyWithOfferPopupUiData>
{
    private Tween? delayedCall;

    public required NotEnoughCurrencyWithOfferPopupShopPackageView ShopPackageView { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnBeforeOpen() => Bus.Subscribe<ShopMessages.PurchaseSuccessful>(OnPurchaseSuccessful);

    protected override void OnSetUiData()
    {
        // Ends the timer of earlier data, which would otherwise close the popup at the wrong
        // moment.
        delayedCall?.Kill();
        ShowMissing(UiData.MissingItem);
        ShopPackageView.Init(UiData.OfferPack, OfferSpotNames.OutOfCurrency, null);
        // An offer ending in 90 seconds closes the popup after 90; one already over gives 0
        // instead of a negative delay. Without an end time no timer runs.
        if (UiData.OfferPack.EndTime is { } end)
            delayedCall = this.After(Math.Max((float)(end - DateTimeExt.UtcServer).TotalSeconds, 0), Dismiss);
    }

    protected override void Dismiss()
    {
        Bus.Publish(new ShopMessages.NotEnoughCurrencyPopupClosed());
        Close();
    }

    protected override void OnClosed()
    {
        // Keeps the timer from calling Dismiss on a closed popup.
        delayedCall?.Kill();
        Bus.UnsubscribeAll(this);
    }

    private void OnPurchaseSuccessful(ShopMessages.PurchaseSuccessful message)
    {
        // Purchases of other packs leave the popup open.
        if (message.PackageId == UiData.OfferPack.PackageId)
            Dismiss();
    }
}

/*
 * Keeps a button in step with the triple offers from IOffersService. Refresh runs when the widget
 * opens and at each OffersUpdated message until it closes, and sets both visibility and countdown.
 * No offer is stored between calls: Current asks the service anew, so a click opens what runs at
 * that moment.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.OfferWidgets;

/// <summary>Shows while a triple offer runs, counts down to its end, and opens it.</summary>
public sealed class TripleOfferButtonWidget : UiChildPresenter
{
    public required GenericButton OfferButton { get; init; }
    public EnhancedTimerTextWidget? TimerTextWidget { get; init; }

    private RunningOffer? Current => Offers.GetCurrentTripleOffers().MinBy(offer => offer.Priority);

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    [Inject]
    private IOfferInterstitialService Interstitials { get; set; } = null!;

    protected override void OnLoaded() => OfferButton.Clicked += OpenOffer;

    protected override void OnBeforeOpen() => Bus.Subscribe<OffersMessages.OffersUpdated>(_ => Refresh(), this);

    protected override void OnOpened() => Refresh();

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        // The screen is looked at only when Refresh runs, and on the two screens named here the
        // button is hidden even while an offer runs.
        OfferButton.Node.Active =
            Offers.HasAnyTripleOffersActive()
            && ScreenInfoExtension.GetCurrentScreen() is not (ScreenType.Missions or ScreenType.EventFeatureMainScreen);
        if (Current?.EndTime is { } end)
            TimerTextWidget?.SetEndTime(end);
    }

    private void OpenOffer()
    {
        // Goes straight to ShowInterstitial, so no cooldown is checked and no showing counted;
        // without a current offer the click does nothing.
        if (Current is { } offer)
            Interstitials
                .ShowInterstitial(
                    offer.Interstitials.FirstOrDefault() ?? new(),
                    offer,
                    OfferSpotNames.MultiOfferButton,
                    ""
                )
                .Forget();
    }
}

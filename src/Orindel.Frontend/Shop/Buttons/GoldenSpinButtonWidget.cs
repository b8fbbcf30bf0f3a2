/*
 * Opens the golden spin screen when clicked, provided that an offer for it is running. The label
 * and the badge are set before each opening, while the click handler is added once on load.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Frontend.Shop.Buttons;

public sealed class GoldenSpinButtonWidget : UiChildPresenter
{
    public required NotificationBadgeWidget NotificationBadge { get; init; }
    public required Label SpinText { get; init; }
    public required GenericButton SpinButton { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    protected override void OnLoaded() => SpinButton.Clicked += OnSpinButton;

    protected override void OnBeforeOpen()
    {
        // The badge is bound to a notification id and no switch widget sets it, unlike the plain
        // node on the daily button.
        NotificationBadge.InitWithNotificationId(NotificationBadgeId.GoldenSpin);
        L10N.SetText(SpinText, "Spin.GoldenSpin.Name");
    }

    private void OnSpinButton()
    {
        // Checked again at the click, since the offer can end while the button is still on
        // display; the click then does nothing.
        if (Offers.GetRunningOfferPacksBySpot(OfferSpotNames.GoldenSpin).Count > 0)
            Ui.Open(
                Views.GoldenSpinScreen,
                UiCanvasList.Screens,
                new SpinScreenUiData("SpinWidget", OfferSpotNames.GoldenSpin)
            );
    }
}

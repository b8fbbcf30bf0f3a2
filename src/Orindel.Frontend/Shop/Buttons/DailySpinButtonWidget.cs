/*
 * Opens the free spin screen for the daily spin spot when clicked, and sets its localized label
 * before each opening.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Frontend.Shop.Buttons;

public sealed class DailySpinButtonWidget : UiChildPresenter
{
    /// <summary>
    /// Not set in this class: the switch widgets that hold the button turn it on while the spin is
    /// available.
    /// </summary>
    public required Node NotificationBadge { get; init; }
    public required Label SpinText { get; init; }
    public required GenericButton SpinButton { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// Hooked up on load, not in OnBeforeOpen, so that reopening does not add a second handler and
    /// open the screen twice.
    /// </summary>
    protected override void OnLoaded() => SpinButton.Clicked += OnSpinButton;

    protected override void OnBeforeOpen() => L10N.SetText(SpinText, "Spin.DailyFreeSpin.Name");

    private void OnSpinButton() =>
        Ui.Open(
            Views.FreeSpinScreen,
            UiCanvasList.Screens,
            new SpinScreenUiData("SpinWidget", OfferSpotNames.DailySpin)
        );
}

/*
 * Turns the flags of a receipt into a pair of text keys and opens the alert popup with their
 * translations.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;

namespace Orindel.Frontend.Shop.Buying;

public static class IUiSystemExtensions
{
    /// <summary>Tells the player why a purchase brought nothing.</summary>
    public static void OpenPurchaseAlertPopup(
        this IUiSystem uiSystem,
        UiCatalog uiCatalog,
        L10N l10N,
        ShopReceipt receipt
    )
    {
        // Deferred is tested before canceled, so it wins if both are set. Success is not looked
        // at, so call this only for a purchase that failed.
        var (header, message) = receipt switch
        {
            { PaymentDeferred: true } => ("PurchasePendingPopup.Header", "PurchasePendingPopup.Message"),
            { Canceled: true } => ("Generic.Canceled", "PurchaseCanceledPopup.Header"),
            _ => ("ErrorReloadPopup.Header", "PurchaseErrorPopup.Header"),
        };
        uiSystem.Open(
            uiCatalog.AlertPopup,
            UiCanvasList.Popups,
            new AlertPopupUiData(l10N.GetText(header), l10N.GetText(message))
        );
    }
}

/*
 * Takes a purchase from the tap to its result popup. Buy first turns away a pack that the
 * inventory can't afford or whose timer still runs, each with its own notice. Only then does it
 * announce the purchase, await the shop's receipt and open the success or the alert popup.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Offers;

/// <summary>Buys a pack for an offer view: checks that it can be had, and shows how the purchase ended.</summary>
public sealed class OfferPurchaseFlow(
    IShopService shop,
    IInventoryService inventory,
    ITimerService timers,
    IMessageBus bus,
    IUiSystem ui,
    UiCatalog views,
    L10N l10N
)
{
    public async Task Buy(PackDefinition pack, string buyTrigger, string? triggerFromScreen)
    {
        if (!inventory.Inventory.CanAfford(pack.DebitItems))
        {
            inventory.ShowOutOfCurrencyPopup(pack.DebitItems[0]);
            return;
        }
        // The running timer is looked up under the pack's id, and only for a pack that has a
        // DebitTimer.
        if (pack.DebitTimer is not null && timers.IsTimerRunning(pack.Id))
        {
            bus.PublishOnMainThread(new BlimpMessages.Show(l10N.GetText("Generic.AvailableLater")));
            return;
        }

        // Both are published before the purchase is sent, and not at all for a pack turned away
        // above.
        bus.PublishOnMainThread(new FlyingRewardsMessages.ClearTargets());
        bus.PublishOnMainThread(new ShopMessages.PurchaseInitiatedFromShop());
        var receipt = await shop.BuyPack(pack.Id, buyTrigger, triggerFromScreen);
        if (receipt.Success)
            ui.Open(
                views.PurchaseSuccessPopup,
                UiCanvasList.Popups,
                new PurchaseSuccessPopupUiData(receipt.CreditedItems)
            );
        else
            ui.OpenPurchaseAlertPopup(views, l10N, receipt);
    }
}

/*
 * Takes the pending purchases from the player's private profile, has the backend credit each, and
 * shows what it brought. CheckPendingPurchases starts ClaimAll without waiting for it. ClaimAll
 * awaits Claim for one purchase at a time, and Claim returns only after its popup has closed, so
 * the popups follow one another.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Backend;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Shop.Buying;

/// <summary>Claims the store purchases that were booked while nobody was waiting for them.</summary>
public sealed class PurchasesService(
    MetaGameFunctions functions,
    IMessageBus bus,
    IUiSystem ui,
    UiCatalog views,
    IPlayerProfileService profile,
    IFeatureFlagsService flags,
    IOffersService offers
) : IPurchasesService
{
    private bool checkPendingPurchasesInProgress;

    public void CheckPendingPurchases(Action? onCompleteAction)
    {
        if (!checkPendingPurchasesInProgress)
            ClaimAll(onCompleteAction).Forget();
    }

    private async Task ClaimAll(Action? onComplete)
    {
        // An async method runs at once up to its first await, so a second check made straight
        // after the first already finds this set.
        checkPendingPurchasesInProgress = true;
        try
        {
            // The loop runs over a copy, because the profile's list may change during the awaits
            // and a list that changes while it is enumerated throws.
            foreach (var purchase in profile.MyPrivateProfile.PendingPurchases.ToList())
                await Claim(purchase);
        }
        finally
        {
            // Cleared before the callback, so the callback can start a new check. Both steps also
            // happen when a claim throws.
            checkPendingPurchasesInProgress = false;
            onComplete?.Invoke();
        }
    }

    private async Task Claim(PendingPurchaseInfo purchase)
    {
        bus.Publish(new FlyingRewardsMessages.ClearTargets());
        var response = await functions.BuyPack(purchase.PackageId, purchase.TransactionId, purchase.BuyTrigger, null);

        // A claim that fails stays in the profile for the next check.
        if (response is not { ErrorCode: RequestErrorCode.Success, Payload: { } credit })
            return;

        // An offer that can be bought once must not stay on sale.
        offers.RefreshOffers().Forget();

        // With the flag off, VIP points are left out of the credited items on show. A missing list
        // adds nothing.
        var showsVip = flags.GetFlag(FeatureFlag.VipSystemEnabled);
        List<Item> items =
        [
            .. credit.CreditedItems?.Where(item => showsVip || item.Id != ItemConstants.VipPoint) ?? [],
            .. credit.DropTablePayout ?? [],
        ];
        // The wait is set up before the popup opens, so its closing cannot be missed.
        var closed = ui.WhenClosed(views.PurchaseSuccessPopup);
        ui.Open(views.PurchaseSuccessPopup, UiCanvasList.ForegroundScreens, new PurchaseSuccessPopupUiData(items));
        await closed;
    }
}

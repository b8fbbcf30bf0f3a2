/*
 * Buys a pack and reports the outcome as a receipt. BuyPack lists the running purchase and leaves
 * the work to Buy, which checks the pack, blocks the screen and picks the route: store payment,
 * rewarded video, or straight to the backend. Each route that gets through ends in Credit, which
 * has the backend book the pack, and ToReceipt turns the answer into a receipt. Errors thrown
 * while the screen is blocked are logged and come back as a failed receipt.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Shop.StorePurchases;
using Orindel.Platform.Stores;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Buying;

/// <summary>The one way to buy a pack, whatever it costs. The backend credits it.</summary>
public sealed class ShopService(
    IConfigService config,
    IInAppPurchaseService inAppPurchases,
    IAdMobIntegrationService ads,
    MetaGameFunctions functions,
    IInteractionBlockService blocker,
    Lazy<IOffersService> offers,
    IMessageBus bus,
    IFeatureFlagsService flags,
    ITracker tracker,
    IEcoScalingService scaling
) : IShopService
{
    /// <summary>
    /// Credit does not refresh the offers after these packs.
    /// </summary>
    private static readonly string[] PackIdsIgnoreRefreshOffersCall =
    [
        EcoScalingPackageIds.FreeSpin,
        EcoScalingPackageIds.FreeChips,
    ];

    /// <summary>
    /// Holds the purchases that have no receipt yet. BuyPack adds and removes them, and
    /// WhenPurchasesAnswered waits for them.
    /// </summary>
    private readonly List<Task<ShopReceipt>> running = [];

    public void Initialize() => inAppPurchases.Initialize();

    public Store GetCurrentStore() => Store.Google;

    /// <summary>
    /// The store is asked by the pack's DebitRealMoneyPack, not by the pack's own id. An unknown
    /// pack gives null as well.
    /// </summary>
    public async Task<ProductMetadata?> GetMetadata(string packId, CancellationToken cancellationToken = default) =>
        FindPack(packId) is { } pack && pack.IsRealMoneyPack()
            ? await inAppPurchases.GetMetadata(pack.DebitRealMoneyPack!, cancellationToken)
            : null;

    public async Task<ShopReceipt> BuyPack(string packId, string buyTrigger, string? triggerFromScreen = null)
    {
        // The task is kept instead of awaited at once, so that it can be listed while it runs.
        var purchase = Buy(packId, buyTrigger, triggerFromScreen);
        running.Add(purchase);
        try
        {
            return await purchase;
        }
        finally
        {
            running.Remove(purchase);
        }
    }

    /// <summary>
    /// WhenAll looks at the list as it is now: purchases begun later are not waited for, and with
    /// none running the task is already complete.
    /// </summary>
    public Task WhenPurchasesAnswered() => Task.WhenAll(running);

    private async Task<ShopReceipt> Buy(string packId, string buyTrigger, string? triggerFromScreen)
    {
        // Both checks come before the blocker is shown, so these early returns have nothing to
        // hide.
        if (FindPack(packId) is not { } pack)
            return Abort($"Unsupported pack ID '{packId}'");
        if (!pack.IsPrimaryPack)
            return Abort($"Not allowed to buy pack ID '{packId}'");

        // Pairs with HideBlocker in the finally block, which runs on each way out, so the screen
        // does not stay blocked after a failure.
        blocker.ShowBlocker(showIndicator: true);
        try
        {
            // Tested first, so a pack that has both a store price and a video goes to the store.
            if (pack.IsRealMoneyPack())
                return await BuyInStore(pack, buyTrigger, triggerFromScreen);

            if (!string.IsNullOrEmpty(pack.DebitVideoId))
            {
                // Credit is reached only after a fully successful view. Any other result aborts,
                // and Canceled lets the caller tell a player who stopped the video from one that
                // could not be shown.
                var view = await ads.ShowRewardedAd(pack.DebitVideoId);
                if (view != RewardedAdViewResult.Success)
                    return Abort("Unsuccessful video ad view") with
                    {
                        Canceled = view == RewardedAdViewResult.Canceled,
                    };
            }
            // There is no transaction id here, since no store payment took place.
            return ToReceipt(await Credit(pack, null, buyTrigger, triggerFromScreen));
        }
        catch (Exception error)
        {
            // The details go to the log only, and the caller gets a fixed text.
            Log.Exception(error);
            return new() { ErrorMessage = "Unexpected error" };
        }
        finally
        {
            blocker.HideBlocker();
        }
    }

    /// <summary>
    /// Copes with an answer that has no payload: a refused request gives Success false, the
    /// backend's error text, index -1 and two empty lists.
    /// </summary>
    private static ShopReceipt ToReceipt(BackendResponse<MetaGameRequests.BuyPack.ResponsePayload> response) =>
        new()
        {
            Success = response.ErrorCode == RequestErrorCode.Success,
            ErrorMessage = response.ErrorText,
            DropTableIndexResult = response.Payload?.DropTableIndexResult ?? -1,
            DropTablePayout = response.Payload?.DropTablePayout ?? [],
            CreditedItems = response.Payload?.CreditedItems ?? [],
        };

    private async Task<ShopReceipt> BuyInStore(PackDefinition pack, string buyTrigger, string? triggerFromScreen)
    {
        var baseChips = pack.CreditItems.ToItemList().GetAmount(ItemConstants.SC);
        // Worked out before the payment, so it reflects the scaling in force when the player chose
        // to buy.
        var expectedChips = ExpectedChips(pack);
        Log.Warning(
            $"ShopService:BuyPack: start MakeInAppPurchase for passed pack id: {pack.Id}, packdefinition id from config: {pack.Id} "
                + $"with trigger: {buyTrigger}, base chips amount {baseChips}, eco scaled chips amount {expectedChips} , "
                + $"real money pack {pack.DebitRealMoneyPack}"
        );

        var payment = await MakeInAppPurchase(pack, buyTrigger);
        // Nothing goes to the backend without a successful payment. The flags keep the reasons
        // apart, so that OpenPurchaseAlertPopup can choose between its pending, canceled and error
        // texts.
        if (!payment.Success)
            return Abort("Unsuccessful in-app purchase") with
            {
                Canceled = payment.FailureReason == PurchaseFailureReason.UserCancelled,
                Duplicate = payment.FailureReason == PurchaseFailureReason.DuplicateTransaction,
                PaymentDeferred = payment.PaymentDeferred,
            };

        // The payment has to come first, because its transaction id goes along with the request.
        var response = await Credit(pack, payment.TransactionId, buyTrigger, triggerFromScreen);
        if (response is { ErrorCode: RequestErrorCode.Success, Payload: { } credit })
        {
            // Announced and tracked only once the backend has credited the pack, not when the
            // store has taken the payment.
            bus.PublishOnMainThread(new ShopMessages.PurchaseSuccessful(pack.Id));
            tracker.PaymentSuccessful(pack, credit.PriceEur!, credit.BasePrice!);
            // A difference is only logged. If 5000 chips were expected and 6000 credited, the
            // purchase still succeeds and the receipt shows 6000. Without chips among the credited
            // items nothing is compared.
            if (credit.CreditedItems.GetItem(ItemConstants.SC) is { } chips && chips.Amount != expectedChips)
                Log.Exception(
                    new InvalidOperationException(
                        $"ShopService: finished purchase for {pack.Id}, but with different amounts expected: {expectedChips}, actual: {chips.Amount}"
                    )
                );
        }
        return ToReceipt(response);
    }

    /// <summary>
    /// If Purchase throws when it is called, the error is tracked, logged and turned into an
    /// unsuccessful result, so BuyInStore treats it like any other failed payment.
    /// </summary>
    private Task<InAppPurchaseResult> MakeInAppPurchase(PackDefinition pack, string buyTrigger)
    {
        try
        {
            return inAppPurchases.Purchase(pack, buyTrigger);
        }
        catch (Exception error)
        {
            tracker.PaymentError(pack.DebitRealMoneyPack!, "Error: " + error.Message);
            Log.Exception(error);
            return Task.FromResult(
                new InAppPurchaseResult(false, failureReason: PurchaseFailureReason.PurchasingUnavailable)
            );
        }
    }

    private async Task<BackendResponse<MetaGameRequests.BuyPack.ResponsePayload>> Credit(
        PackDefinition pack,
        string? transactionId,
        string buyTrigger,
        string? triggerFromScreen
    )
    {
        Log.Warning(
            $"ShopService:BuyPack: start BuyPack request for {pack.Id}, pack definition id {pack.Id} with trigger {buyTrigger}"
        );
        // A null answer is thrown as an error, which Buy catches and turns into a failed receipt.
        var response =
            await functions.BuyPack(pack.Id, transactionId, buyTrigger, triggerFromScreen)
            ?? throw new InvalidOperationException("Nobody is signed in");
        // A refusal goes back as it is, before the payload is needed.
        if (response.ErrorCode != RequestErrorCode.Success)
            return response;

        var credit = response.Payload ?? throw new InvalidOperationException("BuyPack answered without a payload");
        // Changes the payload itself, so the receipt made from it later has no VIP points either.
        if (!flags.GetFlag(FeatureFlag.VipSystemEnabled))
            credit.CreditedItems?.RemoveAll(item => item.Id == ItemConstants.VipPoint);
        // Awaited, so the offers have been refreshed by the time the buyer gets the receipt.
        if (!PackIdsIgnoreRefreshOffersCall.Contains(pack.Id))
            await offers.Value.RefreshOffers();
        return response;
    }

    /// <summary>
    /// A pack that includes others is counted by those packs alone, and one that includes none is
    /// counted by itself. Packs without a scaled definition are null and drop out at OfType.
    /// </summary>
    private long ExpectedChips(PackDefinition pack)
    {
        var packIds = pack.IncludedPacks is [] ? [pack.Id] : pack.IncludedPacks.Select(included => included.Id);
        return packIds
            .Select(scaling.GetScaledPackDefinition)
            .OfType<PackDefinition>()
            .GetCreditItemList()
            .GetAmount(ItemConstants.SC);
    }

    /// <summary>
    /// Announces the failure and returns a receipt with only the message set. Callers that know the
    /// reason add its flag using a with expression.
    /// </summary>
    private ShopReceipt Abort(string errorMessage)
    {
        bus.PublishOnMainThread(new ShopMessages.PurchaseAbortedOrFailed());
        return new() { ErrorMessage = errorMessage };
    }

    /// <summary>
    /// Gives null for an unknown id, and the first match if an id is listed twice.
    /// </summary>
    private PackDefinition? FindPack(string packId) =>
        config.Values.Packs.Value.FirstOrDefault(pack => pack.Id == packId);
}

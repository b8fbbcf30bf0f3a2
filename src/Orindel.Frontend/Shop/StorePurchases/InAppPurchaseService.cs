/*
 * Connects to the store and runs purchases through it, with a chart that moves from standby
 * through connecting to ready. Initialize must be called once for the chart to leave standby;
 * until then Purchase and GetMetadata wait on a shared completion. A purchase gets a draft in
 * OpenPurchases, goes to the store by way of the chart, and ends when the InAppPurchase settles
 * its result. Store callbacks come in through IStoreListener, and OpenPurchases finds the purchase
 * each one belongs to. If the chart fails, waiting buyers are released and the connection is made
 * anew, unless the restarts are used up.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Platform.Stores;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.StorePurchases;

/// <summary>Owns the connection to the store, and hands its callbacks to the purchases that they are about.</summary>
public sealed class InAppPurchaseService : IInAppPurchaseService, IStoreListener
{
    /// <summary>
    /// Counts connection attempts, the first included, unlike the retry count in InAppPurchase.
    /// </summary>
    private const int InitializationAttempts = 60;
    private static readonly TimeSpan RetryWait = TimeSpan.FromSeconds(1);
    /// <summary>
    /// Stands in for products that the store doesn't list, so GetMetadata needs no null.
    /// </summary>
    private static readonly ProductMetadata NoMetadata = new("error", 0, "error", "error", "error");

    private readonly IStore store;
    private readonly OpenPurchases purchases;
    private readonly IConfigService config;
    private readonly ITracker tracker;
    private readonly TimeProvider time;
    private readonly IFsm fsm;
    private readonly IFsmEvent initializeEvent,
        initializedEvent,
        initializeFailedEvent,
        purchaseEvent,
        processPurchaseEvent,
        purchaseFailedEvent;

    /// <summary>
    /// Settled when the store is ready or has been given up. OnTerminated replaces a settled one,
    /// so read the field anew for each wait.
    /// </summary>
    private TaskCompletionSource initializationCompletion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private InitializationFailureReason lastFailure;
    /// <summary>
    /// Counts failures since the last success, for the log and the error message only. The chart
    /// keeps its own count of attempts.
    /// </summary>
    private int initializationFails;

    public InAppPurchaseService(
        IFsmDomain domain,
        IStore store,
        OpenPurchases purchases,
        IConfigService config,
        ITracker tracker,
        TimeProvider time
    )
    {
        (this.store, this.purchases, this.config, this.tracker, this.time) = (store, purchases, config, tracker, time);
        initializeEvent = domain.CreateEvent(nameof(initializeEvent));
        initializedEvent = domain.CreateEvent(nameof(initializedEvent));
        initializeFailedEvent = domain.CreateEvent(nameof(initializeFailedEvent));
        purchaseEvent = domain.CreateEvent(nameof(purchaseEvent));
        processPurchaseEvent = domain.CreateEvent(nameof(processPurchaseEvent));
        purchaseFailedEvent = domain.CreateEvent(nameof(purchaseFailedEvent));
        fsm = domain.StartSupervised(DefineFsm, nameof(InAppPurchaseService), OnTerminated);
    }

    public void Initialize() => initializeEvent.Trigger();

    /// <summary>
    /// Refusals and store failures come back as results, but the wait for the store throws if the
    /// connection was given up.
    /// </summary>
    public async Task<InAppPurchaseResult> Purchase(PackDefinition? pack, string buyTrigger)
    {
        if (pack is null)
            return InAppPurchaseResult.Failed;

        await initializationCompletion.Task;
        var productId = pack.DebitRealMoneyPack ?? "";
        if (store.FindProduct(productId) is not { } product)
            return Refuse("Missing");
        if (!product.AvailableToPurchase)
            return Refuse("Unavailable");

        // A second request for a running purchase shares its result instead of charging again. A
        // dormant purchase is passed over, since no result is on its way, and the new draft below
        // replaces it.
        if (purchases.Find(productId) is { IsDormant: false } running)
        {
            // Packs can share a store product. Joining the running purchase would then give the
            // buyer a result for another pack, so the request is refused.
            if (running.PackId != pack.Id)
                return Refuse($"Conflict {running.PackId} {pack.Id}");

            tracker.PaymentTracing(productId, "Existing");
            return await running.Result;
        }

        // The draft is recorded before the store is asked, so a delivery that comes after a
        // restart can still be traced to this pack.
        var purchase = purchases.CreateDraft(product, pack.Id, buyTrigger);
        purchaseEvent.Trigger(purchase);
        return await purchase.Result;

        InAppPurchaseResult Refuse(string error)
        {
            tracker.PaymentError(productId, error);
            return InAppPurchaseResult.Failed;
        }
    }

    public async Task<ProductMetadata> GetMetadata(string productId, CancellationToken cancellationToken)
    {
        // Cancelling ends only this caller's wait; the connection goes on for the others.
        await Initialization().WaitAsync(cancellationToken);
        return store.FindProduct(productId)?.Metadata ?? NoMetadata;

        // Ends on the main thread. The bare task would go on by a pool thread, which a stepped clock does not wait for.
        async Task Initialization() => await initializationCompletion.Task;
    }

    void IStoreListener.OnInitialized() => initializedEvent.Trigger();

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason)
    {
        initializationFails++;
        lastFailure = reason;
        initializeFailedEvent.Trigger();
    }

    /// <summary>
    /// Goes through the chart instead of straight to the purchase, so a transaction delivered
    /// before the service is ready waits until the saved purchases are loaded.
    /// </summary>
    void IStoreListener.ProcessPurchase(StoreProduct product)
    {
        tracker.PaymentTracing(product.Id, "ProcessPurchase");
        processPurchaseEvent.Trigger(product);
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        tracker.PaymentTracing(product.Id, $"OnPurchaseFailed: {reason}");
        purchaseFailedEvent.Trigger(new PurchaseInfo(product, reason));
    }

    void IStoreListener.OnPurchaseDeferred(StoreProduct product)
    {
        tracker.PaymentTracing(product.Id, "Google deferred");
        purchases.ResolvePurchase(product)?.OnDeferred();
    }

    private void DefineFsm(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        // Purchases and store callbacks that arrive before ready are kept, not lost. The ready
        // state handles them itself.
        var active = chart.State("active").Defer(purchaseEvent).Defer(processPurchaseEvent).Defer(purchaseFailedEvent);
        var outOfOrder = chart.State("out of order");
        var inner = active.Nest();
        var standby = inner.State("standby");
        var initializing = inner.State("initializing").Entry(ConnectToStore);
        var retry = inner.Choice("retry?");
        var waiting = inner.State("waiting before retry").Do(WaitBeforeRetry);
        var ready = inner.State("ready");
        var retriesLeft = InitializationAttempts;

        chart.Initial("init").Then(standby);
        standby.On(initializeEvent, initializing);
        initializing.On(initializedEvent, ready, OnInitialized).On(initializeFailedEvent, retry);
        // Lowers the count before comparing: the first failure leaves 59 and waits, the sixtieth
        // leaves 0 and gives up. That makes 60 attempts with 59 waits.
        retry.If(() => --retriesLeft > 0, waiting).Else(outOfOrder, OnInitializeFailed);
        waiting.Then(initializing);
        ready
            .On(purchaseEvent, e => InitiatePurchase(e.Data<InAppPurchase>()!))
            .On(processPurchaseEvent, e => purchases.ResolvePurchase(e.Data<StoreProduct>()!)?.OnDelivered())
            .On(purchaseFailedEvent, e => FailPurchase(e.Data<PurchaseInfo>()!));
    }

    /// <summary>
    /// Runs on each entry to the state, so every retry registers the products again. Packs that
    /// share a product contribute its id once.
    /// </summary>
    private void ConnectToStore() =>
        store.Initialize(
            this,
            [
                .. config
                    .Values.Packs.Value.Where(pack => pack.IsRealMoneyPack())
                    .Select(pack => pack.DebitRealMoneyPack!)
                    .Distinct(),
            ]
        );

    private Task WaitBeforeRetry(IFsmTaskDoActivity activity) =>
        Task.Delay(RetryWait, time, activity.CancellationToken);

    /// <summary>
    /// Loads the saved purchases before releasing the waiting callers, so that Purchase finds a
    /// restored one and doesn't start beside it.
    /// </summary>
    private void OnInitialized()
    {
        if (initializationFails > 0)
            Log.Info($"InAppPurchaseService was initialized after {initializationFails} fails");
        initializationFails = 0;
        purchases.LoadPendingPurchases();
        initializationCompletion.TrySetResult();
    }

    /// <summary>
    /// Makes the waiting calls throw, and later ones too, for as long as this completion stays in
    /// place.
    /// </summary>
    private void OnInitializeFailed() =>
        initializationCompletion.TrySetException(
            new InvalidOperationException(
                $"Shop initialization failed {initializationFails} times, reason: {lastFailure}"
            )
        );

    private void InitiatePurchase(InAppPurchase purchase)
    {
        tracker.PaymentTracing(purchase.Product.Id, "InitiatePurchase");
        store.InitiatePurchase(purchase.Product);
    }

    /// <summary>
    /// Does nothing when the product has no open purchase and no pack to resolve it by.
    /// </summary>
    private void FailPurchase(PurchaseInfo info) => purchases.ResolvePurchase(info.Product)?.OnFailed(info.Reason);

    // The chart has lost what it was doing, so nobody may go on waiting for it under the blocker.
    private void OnTerminated()
    {
        // Purchases already delivered are left alone, because their own charts carry on with the
        // validation.
        purchases.InterruptUndelivered();
        // An unsettled completion is kept, since callers are waiting on that very task. A settled
        // one would let new callers through before the store is connected again.
        if (initializationCompletion.Task.IsCompleted)
            initializationCompletion = new(TaskCreationOptions.RunContinuationsAsynchronously);

        // The supervisor has run by now, so this tells whether it restarted the chart. A restarted
        // chart is back in standby and needs the initialize event; otherwise waiting callers get
        // the failure.
        if (fsm.Started)
            Initialize();
        else
            OnInitializeFailed();
    }

    private sealed record PurchaseInfo(StoreProduct Product, PurchaseFailureReason Reason);
}

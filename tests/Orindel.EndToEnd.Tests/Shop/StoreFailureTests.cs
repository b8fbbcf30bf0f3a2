/*
 * Runs the app's InAppPurchaseService against FlakyStore, whose switches decide whether
 * initialization, the purchase call or the receipt fails. The constructor joins that store with
 * services taken from the running app, and each test calls Initialize before it buys. Buy runs the
 * app until the purchase task has ended and leaves a fault inside it, so a test can inspect either
 * the exception or the Outcome.
 */
using Fsm.V1;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Shop.StorePurchases;
using Orindel.Games.Rummy.Rules;
using Orindel.Platform.Stores;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Shop;

namespace Orindel.EndToEnd.Tests.Shop;

/// <summary>The purchase flow of the real app, on a store that misbehaves.</summary>
public sealed class StoreFailureTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.InLobby();
    private readonly FlakyStore store = new();
    private readonly InAppPurchaseService service;

    public StoreFailureTests()
    {
        app.ExpectsErrors = true;
        var (config, tracker) = (app.Resolve<IConfigService>(), app.Resolve<ITracker>());
        var purchases = new OpenPurchases(
            app.Resolve<InAppPurchase.Factory>(),
            store,
            config,
            app.Resolve<IUserPrefsService>(),
            app.Resolve<IFeatureFlagsService>(),
            tracker
        );
        service = new(app.Resolve<IFsmDomain>(), store, purchases, config, tracker, app.Resolve<TimeProvider>());
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// FlakyStore refuses the given number of calls: after 59 refusals the 60th try succeeds and
    /// the purchase has no exception, while 60 refusals use up the tries and the purchase carries
    /// the error.
    /// </summary>
    [Theory]
    [InlineData(59, null)]
    [InlineData(60, "Shop initialization failed 60 times, reason: AppNotKnown")]
    public void TheStoreIsTriedSixtyTimes(int refusals, string? error)
    {
        store.Refusals = refusals;
        service.Initialize();

        Assert.Equal(error, Buy().Exception?.InnerException?.Message);
    }

    [Fact]
    public void ABrokenChartEndsItsPurchaseAndTheNextOneSucceeds()
    {
        service.Initialize();

        store.Throws = true;
        Assert.True(Buy().IsFaulted);
        (store.Throws, store.GivesReceipts) = (false, false);
        // Without a receipt the task ends with no fault but also no success, since Result would
        // throw on a faulted one.
        Assert.False(Outcome().Success);
        store.GivesReceipts = true;

        Assert.True(Outcome().Success);
        // One confirmation over all three purchases: the broken one and the one without a receipt
        // add none to that of the success.
        Assert.Equal(1, store.Confirmations);
    }

    [Fact]
    public void AChartThatKeepsBreakingIsGivenUp()
    {
        service.Initialize();
        store.Throws = true;
        // Buy waits for each failure, so the four follow one another. They use up the restarts of
        // the state machine, and the fifth purchase fails although the store works again.
        for (var i = 0; i < 4; i++)
            _ = Buy();
        store.Throws = false;

        Assert.True(Buy().IsFaulted);
        Assert.Contains(app.Errors, error => error.Message == "FSM is terminated, no more restarts");
    }

    private InAppPurchaseResult Outcome() => Buy().Result;

    private Task<InAppPurchaseResult> Buy()
    {
        var purchase = service.Purchase(
            new() { Id = "pack_shop_chips_1", DebitRealMoneyPack = store.Product.Id },
            "test"
        );
        app.Until(() => purchase.IsCompleted, seconds: 90);
        return purchase;
    }

    private sealed class FlakyStore : IStore
    {
        private IStoreListener listener = null!;

        public StoreProduct Product { get; } = new("pack_shop_chips_1_t1.99", () => new("$1.99", 1.99m, "USD"));
        public int Refusals { get; set; }
        public bool Throws { get; set; }
        public bool GivesReceipts { get; set; } = true;
        public int Confirmations { get; private set; }

        public void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds)
        {
            this.listener = listener;
            // Compares before it counts down, so Refusals = 1 fails the first call and lets the
            // second through; below zero it goes on succeeding.
            if (Refusals-- > 0)
                listener.OnInitializeFailed(InitializationFailureReason.AppNotKnown);
            else
                listener.OnInitialized();
        }

        public StoreProduct FindProduct(string productId) => Product;

        /// <summary>
        /// Throws before the product is touched or the listener called. Otherwise it answers within
        /// the call, on the one shared Product, whose transaction id and receipt each purchase
        /// overwrites.
        /// </summary>
        public void InitiatePurchase(StoreProduct product)
        {
            if (Throws)
                throw new IOException("The store is broken.");

            product.TransactionId = StoreReceipt.NewTransactionId();
            product.Receipt = GivesReceipts ? new StoreReceipt(product.Id, product.TransactionId).ToText() : null;
            listener.ProcessPurchase(product);
        }

        public void ConfirmPendingPurchase(StoreProduct product) => Confirmations++;
    }
}

/*
 * Runs a store's purchase cycle without taking money. Initialize has to come first, since it sets
 * the listener that hears of each outcome and fills the products that FindProduct looks up.
 * InitiatePurchase lets the ledger decide between asking the dialog, delivering again and
 * reporting a deferral. Whatever is paid goes through Deliver and stays in the ledger until
 * ConfirmPendingPurchase removes it.
 */
using Orindel.Shared.Shop;

namespace Orindel.Platform.Stores;

/// <summary>A store that charges nothing. A payment that is put off counts as approved at the next start.</summary>
public sealed class SimulatedStore(IStoreCatalog catalog, StoreLedger ledger, IStoreDialog dialog) : IStore
{
    private readonly Dictionary<string, StoreProduct> products = [];
    private IStoreListener listener = null!;

    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds)
    {
        this.listener = listener;
        // An id listed twice keeps its first product. If the catalog later stops describing a
        // product, the metadata found here still serves.
        foreach (var id in productIds)
            if (catalog.Describe(id) is { } metadata)
                products.TryAdd(id, new StoreProduct(id, () => catalog.Describe(id) ?? metadata));

        if (products.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }

        listener.OnInitialized();
        // IsPaid isn't checked, so an entry left by PayLater is delivered as well, and Deliver
        // rewrites it as paid under the same transaction id.
        foreach (var product in products.Values)
            if (ledger.Find(product.Id) is { } unconfirmed)
                Deliver(product, unconfirmed.TransactionId);
    }

    public StoreProduct? FindProduct(string productId) => products.GetValueOrDefault(productId);

    // A product has one open transaction at most, and nobody pays for it twice.
    public void InitiatePurchase(StoreProduct product)
    {
        switch (ledger.Find(product.Id))
        {
            case null:
                _ = Checkout(product);
                break;
            case { IsPaid: true } paid:
                Deliver(product, paid.TransactionId);
                break;
            default:
                listener.OnPurchaseDeferred(product);
                break;
        }
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        ledger.Remove(product.Id);
        (product.TransactionId, product.Receipt) = (null, null);
    }

    private async Task Checkout(StoreProduct product)
    {
        // InitiatePurchase discards this task, so an exception that escaped would go unnoticed.
        // The catch reports it to the listener instead.
        try
        {
            switch (await dialog.Ask(product.Metadata))
            {
                case StoreChoice.Buy:
                    Deliver(product, StoreReceipt.NewTransactionId());
                    break;
                case StoreChoice.PayLater:
                    ledger.Set(product.Id, new(StoreReceipt.NewTransactionId(), IsPaid: false));
                    listener.OnPurchaseDeferred(product);
                    break;
                case StoreChoice.Decline:
                    listener.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined);
                    break;
                default:
                    listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
            listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
        }
    }

    private void Deliver(StoreProduct product, string transactionId)
    {
        // Recorded before the listener hears of it: if the app ends before confirming, the next
        // Initialize finds the entry and delivers it again.
        ledger.Set(product.Id, new(transactionId, IsPaid: true));
        product.TransactionId = transactionId;
        product.Receipt = new StoreReceipt(product.Id, transactionId).ToText();
        listener.ProcessPurchase(product);
    }
}

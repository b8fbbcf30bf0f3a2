namespace Orindel.Platform.Stores;

/// <summary>Sells products for money. It answers through its listener, on the main thread.</summary>
public interface IStore
{
    /// <summary>Connects, and then delivers every transaction that is still unconfirmed.</summary>
    void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds);

    StoreProduct? FindProduct(string productId);

    void InitiatePurchase(StoreProduct product);

    /// <summary>The app has booked the product's transaction, so it needn't be delivered again.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>The product is paid for. The store keeps the transaction until it is confirmed.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    /// <summary>The payment waits for an approval outside the app.</summary>
    void OnPurchaseDeferred(StoreProduct product);
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/*
 * Keeps the open purchases by product id and mirrors them to local preferences, so that they
 * outlive a restart. New purchases enter as drafts, saved ones through LoadPendingPurchases, and
 * both are wired to the same handlers. When a purchase reports its delivery or outcome, the
 * records are saved again, and a finished one is removed and, if asked, confirmed to the store.
 * Loading needs a connected store, because each record has to find its product there.
 */
using Newtonsoft.Json;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Platform.Stores;

namespace Orindel.Frontend.Shop.StorePurchases;

/// <summary>The unfinished purchases, one a product at most, and their records on the device.</summary>
public sealed class OpenPurchases(
    InAppPurchase.Factory factory,
    IStore store,
    IConfigService config,
    IUserPrefsService prefs,
    IFeatureFlagsService flags,
    ITracker tracker
)
{
    private const string PrefsKey = "PendingPurchases";
    /// <summary>
    /// Records older than this aren't restored, whatever their status.
    /// </summary>
    private static readonly TimeSpan AutoRefundTime = TimeSpan.FromDays(5);
    /// <summary>
    /// A draft older than this is still restored for the session, but no longer saved.
    /// </summary>
    private static readonly TimeSpan DraftExpirationTime = TimeSpan.FromHours(1);

    private readonly Dictionary<string, InAppPurchase> pendingPurchases = [];

    /// <summary>
    /// Governs both loading and saving. When it is off, open purchases live in memory only.
    /// </summary>
    private bool IsRestoreEnabled => flags.GetFlag(FeatureFlag.PurchaseRestoreEnabled);

    public InAppPurchase? Find(string productId) => pendingPurchases.GetValueOrDefault(productId);

    /// <summary>Takes the place of any other purchase of the product.</summary>
    public InAppPurchase CreateDraft(StoreProduct product, string packId, string buyTrigger)
    {
        // Stops the old chart before its entry in the dictionary is overwritten.
        Find(product.Id)?.Discard();
        var purchase = CreatePurchase(product, packId, buyTrigger, DateTimeExt.UtcServer);
        // Set before saving, or the record would be written as Undefined.
        purchase.IsDraft = true;
        SavePendingPurchases();
        return purchase;
    }

    /// <summary>The purchase that a store callback is about. One of unknown origin goes to the product's first pack.</summary>
    public InAppPurchase? ResolvePurchase(StoreProduct product)
    {
        if (Find(product.Id) is { } known)
            return known;

        // Without a record, only the configuration can link the product to a pack. If several
        // packs share the product, the first is taken and the trace names the choice.
        var packs = config.Values.Packs.Value.Where(pack => pack.DebitRealMoneyPack == product.Id).ToList();
        if (packs is not [var first, ..])
        {
            tracker.PaymentError(product.Id, "Failed to resolve: missing");
            return null;
        }

        var purchase = CreateDraft(product, first.Id, "restore");
        tracker.PaymentTracing(
            product.Id,
            packs.Count == 1 ? "Resolved from config" : $"Resolved {first.Id} out of {packs.Count} other packs"
        );
        return purchase;
    }

    /// <summary>Lets go of everybody who waits for the store's answer.</summary>
    public void InterruptUndelivered()
    {
        // Interrupt raises no Completed event, so the dictionary isn't changed while this loop
        // runs over it.
        foreach (var purchase in pendingPurchases.Values.Where(open => !open.IsProcessed))
            purchase.Interrupt();
    }

    public void LoadPendingPurchases()
    {
        if (!IsRestoreEnabled || prefs.Local.GetString(PrefsKey) is not { } json || string.IsNullOrWhiteSpace(json))
            return;

        try
        {
            tracker.PaymentTracing("", "Load pending: " + JsonConvert.ToString(json));
            var records = JsonConvert.DeserializeObject<LocalPendingPurchase[]>(json) ?? [];
            // The list forces all records to be restored before anything is saved. A save in
            // between would overwrite the stored ones with only those restored so far.
            var restored = records.Select(record => (record.Status, Purchase: Restore(record))).ToList();
            // Saving now removes expired drafts from the device, while they stay in memory for a
            // late delivery.
            if (restored.Any(entry => entry.Purchase?.IsDraftExpired == true))
                SavePendingPurchases();
            // Replays the deferral, so the purchase's chart sets its flag and reports it again.
            // This saves the records as well, which is why it waits until all are restored.
            foreach (var (status, purchase) in restored)
                if (status == LocalPendingPurchaseStatus.PaymentDeferred)
                    purchase?.OnDeferred();
        }
        catch (Exception error)
        {
            tracker.PaymentTracing("", "Load pending: Error: " + error.Message);
            Log.Exception(error);
        }
    }

    private InAppPurchase? Restore(LocalPendingPurchase record)
    {
        // A purchase already open in memory wins over its record, as when the store is connected
        // again within one session.
        var age = DateTimeExt.UtcServer - record.Timestamp;
        if (
            record.Status == LocalPendingPurchaseStatus.ExpiredDraft
            || age > AutoRefundTime
            || Find(record.ProductId) is not null
        )
            return null;

        if (store.FindProduct(record.ProductId) is not { } product)
        {
            tracker.PaymentTracing(record.ProductId, "Removed from store");
            return null;
        }

        var purchase = CreatePurchase(product, record.PackId, record.BuyTrigger, record.Timestamp);
        // No buyer waits for a restored purchase. Marked dormant, it is replaced by a new request
        // for the product until a store callback wakes it.
        purchase.IsDormant = true;
        purchase.IsProcessed = record.Status == LocalPendingPurchaseStatus.Processed;
        purchase.IsDraft = record.Status is LocalPendingPurchaseStatus.Undefined or LocalPendingPurchaseStatus.Draft;
        // Only drafts expire: at 90 minutes a draft is expired, while a processed purchase of the
        // same age is not.
        purchase.IsDraftExpired = purchase.IsDraft && age > DraftExpirationTime;
        return purchase;
    }

    private void SavePendingPurchases()
    {
        if (!IsRestoreEnabled)
            return;

        // A failure to save is logged and goes no further, so OnCompleted still gets to confirm
        // the transaction.
        try
        {
            var json = JsonConvert.SerializeObject(
                pendingPurchases.Values.Where(purchase => !purchase.IsDraftExpired).Select(LocalPendingPurchase.Of)
            );
            prefs.Local.SetString(PrefsKey, json);
            tracker.PaymentTracing("", "Save pending: " + JsonConvert.ToString(json));
        }
        catch (Exception error)
        {
            tracker.PaymentTracing("", "Save pending: Error: " + error.Message);
            Log.Exception(error);
        }
    }

    private InAppPurchase CreatePurchase(StoreProduct product, string packId, string buyTrigger, DateTime timestamp)
    {
        // Entered in the dictionary and wired up together, since the handlers rely on finding the
        // purchase by its product id.
        var purchase = pendingPurchases[product.Id] = factory(product, packId, buyTrigger, timestamp);
        purchase.Completed += OnCompleted;
        purchase.Processed += OnProcessed;
        tracker.PaymentTracing(product.Id, $"Created, {packId}, {buyTrigger}");
        return purchase;
    }

    private void OnProcessed(InAppPurchase purchase)
    {
        tracker.PaymentTracing(purchase.Product.Id, "Processed");
        SavePendingPurchases();
    }

    private void OnCompleted(InAppPurchase purchase, InAppPurchase.CompleteEventArgs args)
    {
        var trace = args.FailureReason is { } reason ? $"Completed; failure reason: {reason}" : "Completed";
        // A deferred payment isn't finished, so its purchase stays open for the delivery. Any
        // other outcome removes it.
        if (args.PaymentDeferred)
            trace += "; deferred";
        else if (!pendingPurchases.Remove(purchase.Product.Id))
            trace += "; not remove";
        // Saved after the removal, so a finished purchase isn't restored at the next start, and
        // before the store is told that the transaction is done.
        SavePendingPurchases();

        if (args.FailureReason == PurchaseFailureReason.UserCancelled)
            tracker.PaymentCancelled();
        if (args.RequiresConfirmation)
        {
            store.ConfirmPendingPurchase(purchase.Product);
            trace += "; confirmed";
        }
        tracker.PaymentTracing(purchase.Product.Id, trace);
    }
}

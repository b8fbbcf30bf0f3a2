/*
 * Holds what is needed to rebuild an open purchase after a restart; OpenPurchases writes and reads
 * it as JSON.
 */
using Orindel.Shared.Documents;

namespace Orindel.Frontend.Shop.StorePurchases;

/// <summary>An unfinished purchase as the device keeps it.</summary>
public sealed record LocalPendingPurchase(
    string ProductId,
    string PackId,
    string BuyTrigger,
    DateTime Timestamp,
    LocalPendingPurchaseStatus Status
)
{
    /// <summary>
    /// The first matching case wins: a draft that has been delivered is saved as Processed, not as
    /// Draft.
    /// </summary>
    public static LocalPendingPurchase Of(InAppPurchase purchase) =>
        new(
            purchase.Product.Id,
            purchase.PackId,
            purchase.BuyTrigger,
            purchase.Timestamp,
            purchase switch
            {
                { IsProcessed: true } => LocalPendingPurchaseStatus.Processed,
                { IsPaymentDeferred: true } => LocalPendingPurchaseStatus.PaymentDeferred,
                { IsDraft: true } => LocalPendingPurchaseStatus.Draft,
                _ => LocalPendingPurchaseStatus.Undefined,
            }
        );
}

/// <summary>
/// Json.NET writes enums as numbers by default, Processed as 2, so reordering members would change
/// the meaning of saved records.
/// </summary>
public enum LocalPendingPurchaseStatus
{
    Undefined,
    PaymentDeferred,
    Processed,
    Draft,
    /// <summary>
    /// Of doesn't produce this status, but a record that has it is skipped on loading.
    /// </summary>
    ExpiredDraft,
}

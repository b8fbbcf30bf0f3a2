/*
 * Carries the outcome of a purchase to whoever asked for it, and can't be changed once it is
 * built.
 */
using Orindel.Platform.Stores;

namespace Orindel.Frontend.Shop.StorePurchases;

public sealed class InAppPurchaseResult
{
    public InAppPurchaseResult(
        bool success,
        string? transactionId = null,
        PurchaseFailureReason? failureReason = null,
        bool paymentDeferred = false
    )
    {
        // A success must name its transaction. A failure may do so too, as a duplicate does.
        if (success)
            ArgumentException.ThrowIfNullOrEmpty(transactionId);

        (Success, TransactionId, FailureReason, PaymentDeferred) = (
            success,
            transactionId,
            failureReason,
            paymentDeferred
        );
    }

    /// <summary>
    /// One shared instance, for failures without a known reason.
    /// </summary>
    public static InAppPurchaseResult Failed { get; } = new(success: false);

    public bool Success { get; }
    public string? TransactionId { get; }
    public PurchaseFailureReason? FailureReason { get; }

    /// <summary>The payment waits for an approval outside the app.</summary>
    public bool PaymentDeferred { get; }
}

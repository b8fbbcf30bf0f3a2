/*
 * Follows one store transaction through a chart of its own, from waiting for the store to an
 * outcome. The store's callbacks arrive as OnDelivered, OnFailed and OnDeferred; a delivery starts
 * the validation by the backend, which is repeated after a wait when the answer is missing or
 * still pending. Outcomes pass through Finish, which releases whoever awaits Result and raises
 * Completed, where OpenPurchases updates its records and confirms the transaction if asked to.
 * Interrupt releases the waiting caller without raising Completed, so the purchase stays open.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Platform.Stores;
using Orindel.Shared.Documents;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.StorePurchases;

/// <summary>One store transaction: waits for its delivery, and has the backend validate its receipt.</summary>
public sealed class InAppPurchase
{
    /// <summary>
    /// Counts the repeats after the first call: 10 retries make up to 11 validations, with 10 waits
    /// of 10 seconds between them.
    /// </summary>
    private const int ValidationRetries = 10;
    private static readonly TimeSpan RetryWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Continuations run asynchronously, so a waiting caller's code can't run inside Finish between
    /// setting the result and raising Completed.
    /// </summary>
    private readonly TaskCompletionSource<InAppPurchaseResult> result = new(
        TaskCreationOptions.RunContinuationsAsynchronously
    );
    private readonly ShopFunctions functions;
    private readonly IAdjustService attribution;
    private readonly TimeProvider time;
    private readonly IFsm fsm;
    private readonly IFsmEvent failedEvent,
        paymentDeferredEvent,
        processEvent,
        acceptedEvent,
        rejectedEvent,
        badRequestEvent,
        alreadyBooked,
        errorEvent,
        pendingEvent;

    public InAppPurchase(
        StoreProduct product,
        string packId,
        string buyTrigger,
        DateTime timestamp,
        IFsmDomain domain,
        ShopFunctions functions,
        IAdjustService attribution,
        TimeProvider time
    )
    {
        (Product, PackId, BuyTrigger, Timestamp) = (product, packId, buyTrigger, timestamp);
        (this.functions, this.attribution, this.time) = (functions, attribution, time);
        failedEvent = domain.CreateEvent(nameof(failedEvent));
        paymentDeferredEvent = domain.CreateEvent(nameof(paymentDeferredEvent));
        processEvent = domain.CreateEvent(nameof(processEvent));
        acceptedEvent = domain.CreateEvent(nameof(acceptedEvent));
        rejectedEvent = domain.CreateEvent(nameof(rejectedEvent));
        badRequestEvent = domain.CreateEvent(nameof(badRequestEvent));
        alreadyBooked = domain.CreateEvent(nameof(alreadyBooked));
        errorEvent = domain.CreateEvent(nameof(errorEvent));
        pendingEvent = domain.CreateEvent(nameof(pendingEvent));

        Log.Warning($"InAppPurchase: created InAppPurchase object for pack: {packId} with buyTrigger: {buyTrigger}");
        // Comes last because the chart's definition uses the events created above, and its
        // handlers read the properties.
        fsm = domain.StartSupervised(DefineFsm, "InAppPurchase:" + product.Id, Interrupt);
    }

    public delegate InAppPurchase Factory(StoreProduct product, string packId, string buyTrigger, DateTime timestamp);

    /// <summary>
    /// Can be raised twice for one purchase: first for the deferred payment, then for the final
    /// outcome.
    /// </summary>
    public event Action<InAppPurchase, CompleteEventArgs>? Completed;

    public event Action<InAppPurchase>? Processed;

    public StoreProduct Product { get; }
    public string PackId { get; }
    public string BuyTrigger { get; }
    public DateTime Timestamp { get; }

    /// <summary>The record was made before the store had delivered the transaction.</summary>
    public bool IsDraft { get; set; }
    /// <summary>
    /// Set on restoring an old draft. OpenPurchases still finds such a purchase in memory, but
    /// leaves it out of what it saves.
    /// </summary>
    public bool IsDraftExpired { get; set; }
    public bool IsPaymentDeferred { get; private set; }
    /// <summary>
    /// The store has delivered the transaction. It outranks the other flags when the record's
    /// status is chosen, and keeps InterruptUndelivered away.
    /// </summary>
    public bool IsProcessed { get; set; }

    /// <summary>Nothing is under way that would bring a result, so nobody should wait for one.</summary>
    public bool IsDormant { get; set; }

    /// <summary>The first outcome. A deferred payment that arrives later doesn't change it.</summary>
    public Task<InAppPurchaseResult> Result => result.Task;

    public void OnDelivered() => processEvent.Trigger();

    public void OnFailed(PurchaseFailureReason reason) => failedEvent.Trigger(reason);

    public void OnDeferred() => paymentDeferredEvent.Trigger();

    /// <summary>Lets go of whoever waits. The store may still deliver the transaction.</summary>
    public void Interrupt()
    {
        // An outcome that is already set stands, since TrySetResult changes only an open task.
        IsDormant = true;
        result.TrySetResult(InAppPurchaseResult.Failed);
    }

    /// <summary>
    /// Stops the chart when a new draft takes over the product.
    /// </summary>
    public void Discard() => fsm.Stop();

    private void DefineFsm(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var pending = chart.State("pending");
        var validating = chart.State("validating").Do(Validate);
        var retry = chart.Choice("retry?");
        var waiting = chart.State("waiting  before retry").Do(WaitBeforeRetry);
        var fin = chart.Final("fin");
        var retriesLeft = ValidationRetries;

        chart.Initial("init").Then(pending);
        // A deferred payment names no target state, so the chart stays here and can still take the
        // later delivery or failure.
        pending
            .On(failedEvent, fin, e => Fail(e.Data<PurchaseFailureReason>()))
            .On(processEvent, validating, Process)
            .On(paymentDeferredEvent, PaymentDeferred);
        validating
            .On(acceptedEvent, fin, e => Complete(isTestPurchase: e.Data<bool>()))
            .On(rejectedEvent, fin, Reject)
            .On(badRequestEvent, fin, ForgetUntilRestart)
            .On(alreadyBooked, fin, CompleteDuplicate)
            .On(errorEvent, retry)
            .On(pendingEvent, retry);
        // The count is compared before it is lowered: with 10 left the first ten passes go to
        // waiting, and the eleventh finds 0 and gives up.
        retry.If(() => retriesLeft-- > 0, waiting).Else(fin, ForgetUntilRestart);
        waiting.Then(validating);
    }

    /// <summary>
    /// Sets the flags before raising Processed, because OpenPurchases saves the record in that
    /// handler and derives its status from them.
    /// </summary>
    private void Process()
    {
        Log.Warning("InAppPurchase: called process: " + Product.Id);
        (IsPaymentDeferred, IsProcessed, IsDormant) = (false, true, false);
        Processed?.Invoke(this);
    }

    private async Task Validate(IFsmTaskDoActivity activity)
    {
        if (string.IsNullOrEmpty(Product.Receipt))
            throw new InvalidOperationException("Missing product receipt");

        Log.Warning($"InAppPurchase: called Validate for pack : {PackId}, buyTrigger: {BuyTrigger}");
        var answer = (await functions.ValidatePurchase(PackId, Product.Receipt, BuyTrigger))?.Payload;
        if (answer is not null)
            Log.Warning($"InAppPurchase::Validate got response with status: {answer.Status}");

        // A missing answer and an unlisted status both count as errors and share the retry path
        // with a pending transaction.
        var outcome = answer?.Status switch
        {
            ShopRequests.ValidatePurchase.Status.Success => acceptedEvent,
            ShopRequests.ValidatePurchase.Status.Rejected => rejectedEvent,
            ShopRequests.ValidatePurchase.Status.BadRequest => badRequestEvent,
            ShopRequests.ValidatePurchase.Status.PendingTransaction => pendingEvent,
            ShopRequests.ValidatePurchase.Status.AlreadyBooked => alreadyBooked,
            _ => errorEvent,
        };
        // The flag travels with every outcome, but only the transition for an accepted purchase
        // reads it.
        activity.Bind(outcome).Trigger(answer?.TestPurchase ?? false);
    }

    /// <summary>
    /// Waits by the injected clock, and ends early if the activity is cancelled.
    /// </summary>
    private Task WaitBeforeRetry(IFsmTaskDoActivity activity) =>
        Task.Delay(RetryWait, time, activity.CancellationToken);

    /// <summary>
    /// Finishes before tracking, so that neither the buyer nor the confirmation depends on the
    /// attribution service. Its exceptions end in a warning, and test purchases aren't tracked at
    /// all.
    /// </summary>
    private void Complete(bool isTestPurchase)
    {
        var transactionId = Product.TransactionId!;
        Finish(new(true, transactionId), confirm: true);
        if (isTestPurchase)
            return;

        try
        {
            attribution.TrackPurchase(Product.Metadata, transactionId);
        }
        catch (Exception error)
        {
            Log.Warning("Failed to track purchase with Adjust due to exception: " + error.Message);
        }
    }

    /// <summary>
    /// The backend has booked this transaction before, so the store gets its confirmation, while
    /// the buyer's result is no success and carries the duplicate reason.
    /// </summary>
    private void CompleteDuplicate() =>
        Finish(new(false, Product.TransactionId, PurchaseFailureReason.DuplicateTransaction), confirm: true);

    private void Fail(PurchaseFailureReason reason)
    {
        Log.Warning($"info.failureReason = {reason}");
        IsPaymentDeferred = false;
        Finish(new(false, failureReason: reason));
    }

    /// <summary>
    /// Releases the buyer with an unsuccessful result marked as deferred. That mark makes
    /// OpenPurchases keep the purchase, so a later delivery can still be matched to its pack.
    /// </summary>
    private void PaymentDeferred()
    {
        (IsPaymentDeferred, IsDormant) = (true, false);
        Finish(new(false, failureReason: PurchaseFailureReason.Unknown, paymentDeferred: true));
    }

    /// <summary>
    /// Ends the purchase without confirming the transaction to the store.
    /// </summary>
    private void Reject() => Finish(new(false, failureReason: PurchaseFailureReason.Unknown));

    /// <summary>
    /// Drops the purchase from the open ones but leaves the transaction unconfirmed. The shared
    /// failed result has no reason to report.
    /// </summary>
    private void ForgetUntilRestart() => Finish(InAppPurchaseResult.Failed);

    /// <summary>
    /// Only the first call settles Result, whereas each call raises Completed. After a deferral,
    /// the final outcome therefore still reaches OpenPurchases, though the buyer's result no longer
    /// changes.
    /// </summary>
    private void Finish(InAppPurchaseResult outcome, bool confirm = false)
    {
        result.TrySetResult(outcome);
        Completed?.Invoke(this, new(confirm, outcome.FailureReason, outcome.PaymentDeferred));
    }

    public sealed record CompleteEventArgs(
        bool RequiresConfirmation,
        PurchaseFailureReason? FailureReason,
        bool PaymentDeferred
    );
}

/*
 * Connects a callback to one document through the base class's single subscription. StartListen
 * checks its arguments and keeps the resulting task, which StartListenAsync returns to callers
 * that want to wait. Snapshots are filtered where they arrive and then posted to the main thread,
 * where the callback runs. StopListen has to come before a start with another document.
 */
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Threading;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Backend.Documents;

/// <summary>Follows one document.</summary>
public class DocumentListener(IFirebaseService firebaseService, IMainThreadDispatcher mainThreadDispatcher)
    : FirestoreListener(firebaseService, mainThreadDispatcher)
{
    /// <summary>
    /// Carries the outcome from StartListen, which returns nothing, to StartListenAsync. An
    /// override of StartListen that bypasses the base leaves the earlier task here.
    /// </summary>
    private Task started = Task.CompletedTask;

    public DocumentReference? DocumentReference { get; private set; }

    /// <param name="predicate">Drops snapshots before they reach the main thread. It runs on a network thread.</param>
    public virtual void StartListen(
        DocumentReference? documentReference,
        Action<DocumentSnapshot>? action,
        Func<DocumentSnapshot, bool>? predicate = null
    ) =>
        started =
            documentReference is null ? Refuse("No DocumentReference set")
            : action is null ? Refuse("No callback set")
            : IsListening ? AlreadyListening()
            : Follow(documentReference, action, predicate);

    /// <summary>Ends when the callback has handled the first snapshot that passes the filter.</summary>
    public Task StartListenAsync(
        DocumentReference? documentReference,
        Action<DocumentSnapshot>? action,
        Func<DocumentSnapshot, bool>? predicate = null
    )
    {
        StartListen(documentReference, action, predicate);
        return started;
    }

    public override void StopListen()
    {
        if (!IsListening)
            return;

        try
        {
            // Cleared first, so the property is null even if unsubscribing throws.
            DocumentReference = null;
            Unsubscribe();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private Task Follow(
        DocumentReference document,
        Action<DocumentSnapshot> action,
        Func<DocumentSnapshot, bool>? predicate
    )
    {
        DocumentReference = document;
        return Subscribe<DocumentSnapshot>(
            post =>
                document.Listen(snapshot =>
                {
                    // Only false drops a snapshot; without a predicate the comparison is null !=
                    // false, so it passes. A dropped one does not end the start.
                    if (predicate?.Invoke(snapshot) != false)
                        post(snapshot);
                }),
            (snapshot, start) =>
            {
                try
                {
                    action(snapshot);
                    // Has an effect once. Later snapshots, or a callback that stopped the listener
                    // itself, find the start already ended.
                    start.TrySetResult();
                }
                catch (Exception error) when (!start.Task.IsCompleted)
                {
                    // Reached only while the start is open, so the waiting caller gets the error.
                    // After that, an exception from the callback goes on to the dispatcher. The
                    // subscription stays in either case.
                    start.SetException(error);
                }
            }
        );
    }
}

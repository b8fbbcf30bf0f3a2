/*
 * Connects a callback to one query through the base class's single subscription, and logs its
 * start and stop under a name given by the caller. Snapshots are passed on unfiltered and handled
 * on the main thread. A second start while listening changes nothing and waits for the first one.
 */
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Threading;

namespace Orindel.Frontend.Backend.Documents;

/// <summary>Follows one query. The first snapshot lists every matching document as added.</summary>
public sealed class QueryListener(IFirebaseService firebaseService, IMainThreadDispatcher mainThreadDispatcher)
    : FirestoreListener(firebaseService, mainThreadDispatcher)
{
    private string description = "";

    /// <summary>
    /// Drops the task, so a caller that must know of a failed start needs StartListenAsync.
    /// </summary>
    public void StartListen(Query? query, Action<QuerySnapshot> action, string queryName) =>
        StartListenAsync(query, action, queryName);

    /// <summary>Ends when the callback has handled a snapshot without an error.</summary>
    public Task StartListenAsync(Query? query, Action<QuerySnapshot> action, string queryName)
    {
        if (query is null)
            return Refuse("No DocumentReference set");
        if (IsListening)
            return AlreadyListening();

        // Set only after the checks, so a refused or repeated start does not rename the running
        // subscription in the log.
        description = $"{query} {queryName}";
        Log.Info($"Start listen for query updates: {description}");
        return Subscribe<QuerySnapshot>(
            post => query.Listen(MetadataChanges.Exclude, post),
            (snapshot, start) =>
            {
                // An exception skips the next line and leaves the start open, so a later snapshot
                // can still end it. DocumentListener instead fails the start.
                action(snapshot);
                start.TrySetResult();
            }
        );
    }

    public override void StopListen()
    {
        // Makes repeated stops harmless, including the one that follows when the subscription ends
        // by itself.
        if (!IsListening)
            return;

        Log.Info($"Stop listen for path updates: {description}");
        Unsubscribe();
    }
}

/*
 * Tests the client's live documents and queries against the test server: changes arrive, outages
 * are made up for, starts end even when they fail, and stopped listeners stay silent. The
 * constructor logs a guest in, which brings the login counter of its profile to 1. Listeners pass
 * their snapshots to Note, which adds the counter to logins, so that list is the history of what
 * was delivered. SetLogins changes the counter on the server, behind the client's back.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Platform.Cloud.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Tests.Backend;

public sealed class DocumentTests : BackendTestBase
{
    private readonly DocumentListener listener;
    private readonly List<int?> logins = [];

    public DocumentTests()
    {
        Client.LogInAsGuest();
        listener = Host.Resolve<DocumentListener>();
    }

    private DocumentReference Profile => Client.Document($"PublicProfile/{Client.UserId}");

    [Fact]
    public void AListenerHasTheChangeByTheTimeTheFunctionReturns()
    {
        Host.Run(listener.StartListenAsync(Profile, Note));
        async Task LogInOften()
        {
            // The first snapshot has noted 1, so these logins bring 2 to 9.
            for (var count = 2; count < 10; count++)
            {
                await Client.Functions.Login(testPlayer: false);
                // Nothing steps the host between the answer and this check, so the snapshot must
                // have been delivered before the function's task ended.
                Assert.Equal(count, logins[^1]);
            }
        }

        Host.Run(LogInOften());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListenerCatchesUpAfterAnOutage(bool ofTheServer)
    {
        Host.Run(listener.StartListenAsync(Profile, Note));
        if (ofTheServer)
            Wait(Server.RestartAsync);
        else
            Host.Run(Client.Firebase.Firestore.DisableNetworkAsync());
        SetLogins(7);
        if (!ofTheServer)
        {
            // Twenty seconds pass while the client is cut off, and the 7 must not reach it before
            // the network is back.
            Host.RunFor(20);
            Assert.Equal([1], logins);
            Host.Run(Client.Firebase.Firestore.EnableNetworkAsync());
        }

        Host.RunUntil(() => logins.Count == 2, seconds: 10);
        // Comparing the whole list also shows that the first snapshot is not delivered again after
        // the reconnection.
        Assert.Equal([1, 7], logins);
    }

    [Fact]
    public void AMissingDocumentEndsTheStartUnlessTheFilterWaitsForIt()
    {
        var path = "PublicProfile/nobody";
        // Without a filter, a missing document is an answer: the start ends and null is noted.
        // With one, the start goes on waiting and the unfit snapshot is kept from Note, so the
        // list ends as null and 3, without a second null.
        Host.Run(listener.StartListenAsync(Client.Document(path), Note));
        listener.StopListen();
        var start = listener.StartListenAsync(Client.Document(path), Note, snapshot => snapshot.Exists);
        Host.RunFor(1);
        Assert.False(start.IsCompleted);

        Server.Run(store => store.Set($"{store.Root}/{path}", new PublicProfile { LoginCounter = 3 }));
        Host.Run(start);
        Assert.Equal([null, 3], logins);
    }

    [Fact]
    public void StartsAwaitedTogetherEndOnTheMainThread()
    {
        var both = Task.WhenAll(
            listener.StartListenAsync(Profile, Note),
            Host.Resolve<QueryListener>().StartListenAsync(Profile.Parent, _ => { }, "Profiles")
        );
        // Running synchronously puts the continuation on the thread that completes the last start,
        // so its id tells where that happened. A continuation sent to the pool would hide it.
        var thread = both.ContinueWith(
            _ => Environment.CurrentManagedThreadId,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );

        Assert.Equal(Environment.CurrentManagedThreadId, Host.Run(thread));
    }

    [Fact]
    public void AStartEndsHoweverItGoesWrong()
    {
        using var log = new LogCapture();
        // The guest may not read this document, and the refusal has to reach whoever awaits the
        // start, not leave it pending.
        var refusal = Assert.Throws<CloudDatabaseException>(() =>
            Host.Run(listener.StartListenAsync(Client.Document("Inventory/other"), Note))
        );
        Assert.Equal(DocumentErrorCode.PermissionDenied, refusal.ErrorCode);
        Assert.Throws<ArgumentException>(() => Host.Run(listener.StartListenAsync(null, Note)));
        // An exception from the callback for the first snapshot ends the start as well, with its
        // own type.
        Assert.Throws<FormatException>(() =>
            Host.Run(listener.StartListenAsync(Profile, _ => throw new FormatException()))
        );
        listener.StopListen();

        var query = Host.Resolve<QueryListener>();
        var stopped = query.StartListenAsync(Profile.Parent, _ => logins.Add(0), "Profiles");
        // Stopped before the host runs, so no snapshot has come yet: the pending start is
        // cancelled, and its callback must not add the 0.
        query.StopListen();
        Assert.ThrowsAny<OperationCanceledException>(() => Host.Run(stopped));
        Host.RunFor(1);
        // No failed or stopped start may leave a listener behind in Firestore.
        Assert.Equal((0, 0), (logins.Count, Client.Firebase.FirestoreListenerCount));
    }

    [Fact]
    public void AQueuedSnapshotIsDroppedWhenTheListenerHasMovedOn()
    {
        Host.Run(listener.StartListenAsync(Profile, Note));
        SetLogins(2);
        // Lets the server finish sending while the host stands still, so the snapshot with 2 is
        // left waiting for the main thread.
        Wait(Server.SettleAsync);

        listener.StopListen();
        // Running the host again gives the waiting snapshot its chance. The same listener now
        // serves another document, so a 2 in the list would mean that the old one got through.
        Host.Run(listener.StartListenAsync(Client.Document("PublicProfile/nobody"), Note));

        Assert.Equal([1, null], logins);
    }

    [Fact]
    public void ALiveQueryReportsAddedModifiedAndRemovedDocuments()
    {
        var inbox = Client.Document($"Inbox/{Client.UserId}").Collection("Notes");
        var changes = new List<string>();
        void Put(string id, long amount) => Server.Run(store => store.Set($"{inbox.Path}/{id}", new Item(id, amount)));
        Put("a", 1);

        Host.Run(
            Host.Resolve<QueryListener>()
                .StartListenAsync(
                    inbox.WhereLessThan("Amount", 10),
                    snapshot =>
                        changes.AddRange(
                            snapshot.GetChanges().Select(change => $"{change.ChangeType} {change.Document.Id}")
                        ),
                    "Notes"
                )
        );
        // The query takes amounts below 10. Here b enters it with 2, then a goes from 1 to 3 and
        // counts as modified. At 10, b no longer fits and is reported as removed, although the
        // document still exists.
        Put("b", 2);
        Put("a", 3);
        Put("b", 10);
        Host.RunFor(0.1);

        Assert.Equal(["Added a", "Added b", "Modified a", "Removed b"], changes);
    }

    [Fact]
    public void ReadsFallBackToTheCacheAndAMissIsCodeFourteen()
    {
        var preferences = Client.Document($"UserPrefs/{Client.UserId}");
        int CodeOf(Task task) => (int)Assert.Throws<CloudDatabaseException>(() => Host.Run(task)).ErrorCode;
        // Nothing has read or written this document yet, so the cache has no entry for it.
        Assert.Equal(14, CodeOf(preferences.GetSnapshotAsync(Source.Cache)));

        Host.Run(
            preferences.SetAsync(
                new Dictionary<string, object> { ["whole"] = 1, ["text"] = "2026-01-05T12:00:00Z" },
                SetOptions.MergeAll
            )
        );
        // Merging adds the fraction and leaves the two earlier fields in place.
        Host.Run(preferences.SetAsync(new Dictionary<string, object> { ["fraction"] = 1.0 }, SetOptions.MergeAll));
        // The int comes back as a long, the 1.0 stays a fraction, and a text that looks like a
        // time stays text.
        Assert.Equal(
            [1L, "2026-01-05T12:00:00Z", 1.0],
            Host.Run(preferences.GetSnapshotAsync()).ToDictionary()!.Values
        );

        Wait(Server.StopAsync);
        // With the server gone, this read is served from what the client kept. The profile was
        // never read here, so it has nothing to fall back on, and a write fails rather than wait
        // for the server.
        Assert.True(Host.Run(preferences.GetSnapshotAsync()).Metadata.IsFromCache);
        Assert.Equal(14, CodeOf(Profile.GetSnapshotAsync()));
        Assert.Equal(14, CodeOf(preferences.SetAsync(new Dictionary<string, object>(), SetOptions.MergeAll)));
    }

    /// <summary>
    /// A missing document converts to null, so null is noted rather than nothing.
    /// </summary>
    private void Note(DocumentSnapshot snapshot) => logins.Add(snapshot.ConvertTo<PublicProfile>()?.LoginCounter);

    /// <summary>
    /// Writes straight to the store without a call from the client, which can learn of it only
    /// through a listener.
    /// </summary>
    private void SetLogins(int count) =>
        Server.Run(store => store.Player(Client.UserId).PublicProfile.LoginCounter = count);
}

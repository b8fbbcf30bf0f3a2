/*
 * Serves reads, merges and listeners over one shared hub link, opened by the first call that needs
 * it. Reads, merges and subscriptions go through Call, which gets the link from Connect, adds a
 * token and turns failures into CloudDatabaseException. Each listener has a KeepSubscribed loop
 * that subscribes again under the same id when the link is lost, and pushed snapshots find their
 * listener by that id. The lock guards changes to link, isOffline and networkEnabled.
 */
using System.Collections.Concurrent;
using Orindel.Platform.Network;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Platform.Cloud.Documents;

/// <summary>The link to the document hub: made on demand, with a cache of what it has seen, and listeners that outlive it.</summary>
internal sealed class DocumentConnection(Clock clock, Uri address, Func<Task<string?>> token)
{
    private const int LongestRetrySeconds = 8;

    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<DocumentQuery, StoredDocument[]> cache = [];
    private readonly ConcurrentDictionary<int, CloudListener> listeners = [];
    /// <summary>
    /// Used as a set of the merges under way; the bool carries no meaning.
    /// </summary>
    private readonly ConcurrentDictionary<Task, bool> writes = [];
    /// <summary>
    /// Completed to wake waiting listeners and then replaced, as a completion source works only
    /// once.
    /// </summary>
    private TaskCompletionSource networkEnabled = new();
    private Task<Link>? link;
    private bool isOffline;
    private bool isTerminated;
    private int lastListenerId;

    public Task<(StoredDocument[] Documents, bool IsFromCache)> ReadAsync(DocumentQuery query, CloudSource source) =>
        clock.HoldWhile(async () =>
        {
            if (source == CloudSource.Cache)
                return (cache.GetValueOrDefault(query) ?? throw Unavailable($"'{query}' is not in the cache."), true);

            try
            {
                // Overwrites the cached result, so the fallback below returns the last one known
                // for this exact query.
                return (cache[query] = (await Call(DocumentHubProtocol.Read, query)).Documents, false);
            }
            catch (CloudDatabaseException error)
                when (error.ErrorCode == DocumentErrorCode.Unavailable
                    && source == CloudSource.Default
                    && cache.TryGetValue(query, out var known)
                )
            {
                return (known, true);
            }
        });

    public Task MergeAsync(StoredDocument document)
    {
        // The answer becomes the cached result of the single-document query; cached results of
        // wider queries stay as they were.
        var write = clock.HoldWhile(async () =>
            cache[DocumentQuery.For(new(document.Path))] = (await Call(DocumentHubProtocol.Merge, document)).Documents
        );
        // Added before the continuation is attached, so that a write that ends at once is still
        // removed.
        writes[write] = true;
        write.ContinueWith(done => writes.TryRemove(done, out _), TaskScheduler.Default);
        return write;
    }

    public Task WaitForPendingWritesAsync() => Task.WhenAll(writes.Keys);

    public CloudListener Listen(DocumentQuery query, Action<StoredDocument[]> deliver)
    {
        var id = Interlocked.Increment(ref lastListenerId);
        var listener = listeners[id] = new(documents => deliver(cache[query] = documents));
        // Held until the subscribing call in KeepSubscribed has a hold of its own, so the two
        // overlap.
        var starting = clock.Hold();
        Task.Run(() => KeepSubscribed(id, query, listener, starting));
        return listener;
    }

    public void ClearCache() => cache.Clear();

    public Task DisableNetworkAsync() =>
        clock.HoldWhile(async () =>
        {
            Task<Link>? open;
            // One step under the lock, so that no Connect can hand out the old link or open a new
            // one in between.
            lock (gate)
                (open, link, isOffline) = (link, null, true);
            if (open is null)
                return;

            // WhenAny waits for the attempt to end without throwing its failure.
            await Task.WhenAny(open);
            if (open.IsCompletedSuccessfully)
                await open.Result.Hub.CloseAsync();
        });

    public Task EnableNetworkAsync() =>
        clock.HoldWhile(() =>
        {
            TaskCompletionSource waiting;
            // After termination isOffline stays true. The old source is completed outside the
            // lock, so that what it wakes doesn't run while the lock is held.
            lock (gate)
                (waiting, networkEnabled, isOffline) = (networkEnabled, new(), isTerminated);
            waiting.SetResult();
            return Task.CompletedTask;
        });

    /// <summary>Writes that are under way still arrive.</summary>
    public Task TerminateAsync() =>
        clock.HoldWhile(async () =>
        {
            isTerminated = true;
            foreach (var listener in listeners.Values)
                listener.Stop();
            // Writes need the link, so they end before it closes. Their failures are ignored here
            // and reach the callers through the tasks from MergeAsync.
            await Task.WhenAny(WaitForPendingWritesAsync());
            await DisableNetworkAsync();
        });

    private static CloudDatabaseException Unavailable(string reason, Exception? cause = null) =>
        new(DocumentErrorCode.Unavailable, reason, cause);

    /// <summary>Subscribes anew after every loss. The server then sends the whole result, which catches the listener up.</summary>
    private async Task KeepSubscribed(int id, DocumentQuery query, CloudListener listener, IDisposable starting)
    {
        var failures = 0;
        while (!listener.ListenerTask.IsCompleted && !isTerminated)
        {
            // Taken before the call: if the network is enabled while the call is failing, this
            // task is already complete and the wait below ends at once.
            var enabled = networkEnabled.Task;
            try
            {
                var subscribing = clock.HoldWhile(() => Call(DocumentHubProtocol.Listen, id, query));
                starting.Dispose();
                var (used, _) = await subscribing;
                failures = 0;
                // If the listener ended before the link did, the server is told to stop sending; a
                // failure to do so is ignored.
                if (await Task.WhenAny(used.Lost, listener.ListenerTask) != used.Lost)
                    await Task.WhenAny(used.Hub.InvokeAsync(DocumentHubProtocol.Unlisten, id));
            }
            catch (CloudDatabaseException error) when (error.ErrorCode != DocumentErrorCode.Unavailable)
            {
                // A refusal is final: it completes ListenerTask, which ends the loop.
                listener.Fail(error);
            }
            catch (CloudDatabaseException)
            {
                // Waits 1, 2, 3 and so on up to 8 seconds, and starts over after a success.
                var wait = TimeSpan.FromSeconds(Math.Min(++failures, LongestRetrySeconds));
                await Task.WhenAny(Task.Delay(wait, clock), enabled, listener.ListenerTask);
            }
        }

        starting.Dispose();
        listeners.TryRemove(id, out _);
        listener.Stop();
    }

    private async Task<(Link Link, StoredDocument[] Documents)> Call(string method, params object[] arguments)
    {
        Link used;
        DocumentAnswer answer;
        try
        {
            used = await Connect();
            answer = await used.Hub.InvokeAsync<DocumentAnswer>(method, [await token(), .. arguments]);
        }
        catch (Exception error)
        {
            // A switched-off network or a failed token request also ends up here as Unavailable,
            // the code that lets reads use the cache and listeners try again.
            throw Unavailable($"The document database cannot be reached: {error.Message}", error);
        }

        return answer.Code == DocumentErrorCode.Ok
            ? (used, answer.Documents)
            : throw new CloudDatabaseException(answer.Code, answer.Error);
    }

    private Task<Link> Connect()
    {
        lock (gate)
        {
            if (isOffline)
                throw new InvalidOperationException("The network is switched off.");

            // A link that is still opening counts as usable, so that callers at the same time
            // share one attempt. A failed or disconnected one is replaced.
            var isUsable =
                link is { IsCompleted: false } or { IsCompletedSuccessfully: true, Result.Hub.IsConnected: true };
            return isUsable ? link! : link = Open();
        }
    }

    private async Task<Link> Open()
    {
        var lost = new TaskCompletionSource();
        var hub = new HubClient(clock, new(address));
        // Ends the wait of each listener on this link, which then subscribes anew.
        hub.Closed += lost.SetResult;
        // Registered before connecting, so that no snapshot arrives without a handler. One for an
        // id that is no longer listed is dropped.
        hub.On<int, DocumentAnswer>(
            DocumentHubProtocol.Snapshot,
            (id, answer) => listeners.GetValueOrDefault(id)?.Receive(answer)
        );
        await hub.ConnectAsync();
        return new(hub, lost.Task);
    }

    private sealed record Link(HubClient Hub, Task Lost);
}

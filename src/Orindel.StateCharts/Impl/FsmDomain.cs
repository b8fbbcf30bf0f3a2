/*
 * Creates and owns charts, events and guids, with one lock around creation and guid disposal. A
 * guid is unique for its scope and name, and an event made with a guid is returned again for that
 * guid. Disposing the domain disposes its charts and events, after which CreateFsm and CreateEvent
 * throw.
 */
namespace Fsm.V1.Impl;

public sealed class FsmDomain : IFsmDomain
{
    private readonly Lock gate = new();
    /// <summary>
    /// Scope of names given without one. It is never handed out, so such a name can't meet the same
    /// name in a caller's scope.
    /// </summary>
    private readonly object defaultScope = new();
    private readonly Dictionary<(object Scope, string Name), FsmGuid> guids = [];
    private readonly Dictionary<IFsmGuid, FsmEvent> eventsByGuid = [];
    private readonly List<Fsm> fsms = [];
    private readonly List<FsmEvent> events = [];
    private bool isDisposed;

    public IFsm CreateFsm(FsmCreateDelegate createDelegate, IFsmCoroutineRunner? coroutineRunner = null)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            // The create delegate runs inside the lock. The lock is reentrant, so the delegate can
            // create events in this domain on the same thread.
            var fsm = new Fsm(createDelegate, this, coroutineRunner);
            // Drops charts disposed since the last creation, so the list doesn't keep them alive.
            fsms.RemoveAll(known => known.IsDisposed);
            fsms.Add(fsm);
            return fsm;
        }
    }

    public IFsmEvent CreateEvent() => CreateEvent(null, null);

    public IFsmEvent CreateEvent(string name) => CreateEvent(name, null);

    public IFsmEvent CreateEvent(IFsmGuid guid) => CreateEvent(null, guid);

    public IFsmEvent CreateEvent(string? name, IFsmGuid? guid)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            // The first call decides the name: a later one with the same guid gets the known
            // event, and its own name is ignored.
            if (guid is not null && eventsByGuid.TryGetValue(guid, out var known))
                return known;

            var created = new FsmEvent(name);
            events.Add(created);
            if (guid is not null)
                eventsByGuid[guid] = created;
            return created;
        }
    }

    public IFsmGuid CreateGuid(string uniqueName) => CreateGuid(uniqueName, defaultScope);

    public IFsmGuid CreateGuid(string uniqueName, object scope)
    {
        lock (gate)
        {
            if (!guids.TryGetValue((scope, uniqueName), out var guid))
                guids[(scope, uniqueName)] = guid = new FsmGuid(uniqueName, this, scope);
            return guid;
        }
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        // Charts go before events. Each unlinks itself from its events, so disposing those finds
        // no chart of this domain left to take down.
        fsms.ForEach(fsm => fsm.Dispose());
        events.ForEach(fsmEvent => fsmEvent.Dispose());
        fsms.Clear();
        events.Clear();
        eventsByGuid.Clear();
        guids.Clear();
    }

    private void DisposeGuid(FsmGuid guid, object scope)
    {
        lock (gate)
        {
            // Null if no event was made with this guid. Otherwise the charts that use the event
            // are disposed with it.
            eventsByGuid.GetValueOrDefault(guid)?.Dispose();
            // From here on the same scope and name yield a new guid.
            guids.Remove((scope, guid.Id));
        }
    }

    private sealed class FsmGuid(string id, FsmDomain domain, object scope) : IFsmGuid
    {
        private FsmDomain? owner = domain;

        public string Id => id;

        /// <summary>
        /// The exchange hands the owner to one caller only, so a second or concurrent Dispose finds
        /// null and does nothing.
        /// </summary>
        public void Dispose() => Interlocked.Exchange(ref owner, null)?.DisposeGuid(this, scope);

        public override string ToString() => id;
    }
}

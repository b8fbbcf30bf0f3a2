/*
 * Answers document queries and keeps clients up to date on the queries they follow. Listen reads
 * once, registers a listener and pushes the first snapshot; after that each commit reaches
 * Announce, which reads the touched queries again and pushes those whose result changed. Every
 * read passes the rules, so a listener loses its access as soon as a commit to what it follows
 * takes it away. The gate guards the listener index, and reads and pushes happen outside it.
 */
using Orindel.Server.Hubs;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Server.Documents;

/// <summary>Answers reads by the rules, and tells listeners of every commit that changes their result.</summary>
internal sealed class DocumentFeed
{
    private const int MaxListenersPerClient = 200;

    private readonly Lock gate = new();
    private readonly ListenerIndex listeners = new();
    private readonly DocumentRules rules;

    public DocumentFeed(Database database, DocumentRules rules)
    {
        this.rules = rules;
        database.Committed += Announce;
    }

    public DocumentAnswer Read(Transaction store, string? playerId, DocumentQuery query)
    {
        // The first check sees no documents, so a query refused by its path or filters costs no
        // lookup. The second sees what was found, which rules that look at a document's fields
        // need.
        var found = rules.MayRead(playerId, query, []) ? store.Find(query) : null;
        return found is not null && rules.MayRead(playerId, query, found)
            ? DocumentAnswer.Found(found)
            : DocumentAnswer.Refused(DocumentErrorCode.PermissionDenied, $"No permission to read '{query}'.");
    }

    public DocumentAnswer Listen(
        Transaction store,
        string? playerId,
        DocumentQuery query,
        ClientChannel channel,
        int id
    )
    {
        var answer = Read(store, playerId, query);
        if (answer.Code != DocumentErrorCode.Ok)
            return answer;

        lock (gate)
        {
            // An id used again replaces its listener. Removing it before the count lets a client
            // that already has 200 listeners still replace one.
            listeners.Remove(channel, id);
            if (listeners.CountOf(channel) >= MaxListenersPerClient)
                return DocumentAnswer.Refused(DocumentErrorCode.ResourceExhausted, "Too many listeners.");

            listeners.Add(new(store.Project, playerId, query, channel, id) { Last = answer.Documents });
        }
        // The documents travel over the channel as a snapshot, just as later changes do; the
        // returned answer only says that listening has begun.
        channel.Push(DocumentHubProtocol.Snapshot, id, answer);
        return DocumentAnswer.Found();
    }

    /// <summary>Ends one listener of a client, or all of them.</summary>
    public void Remove(ClientChannel channel, int? id = null)
    {
        lock (gate)
            listeners.Remove(channel, id);
    }

    /// <summary>Ends when the player's clients have every change announced so far.</summary>
    public Task DeliveredTo(string playerId)
    {
        List<Listener> own;
        lock (gate)
            own = listeners.Of(playerId);
        // Several listeners can share a channel, so each channel is awaited once. A player without
        // listeners gives an empty list, and the wait ends at once.
        return Task.WhenAll(own.Select(listener => listener.Channel).Distinct().Select(channel => channel.Delivered));
    }

    /// <summary>How many listeners commits and waits have looked at so far.</summary>
    internal long ListenersLookedAt
    {
        get
        {
            lock (gate)
                return listeners.Looked;
        }
    }

    private void Announce(Transaction store)
    {
        List<Listener> touched;
        lock (gate)
            touched = listeners.Following(store.Project, store.ChangedDocuments);

        foreach (var listener in touched)
        {
            var answer = Read(store, listener.PlayerId, listener.Query);
            // A refused listener is removed, but the refusal is still pushed so that the client
            // learns of it. This happens when someone follows one Matchmaking document by id and
            // its Author changes to another player.
            if (answer.Code != DocumentErrorCode.Ok)
                Remove(listener.Channel, listener.Id);
            else if (answer.Documents.SequenceEqual(listener.Last))
                continue;

            listener.Last = answer.Documents;
            listener.Channel.Push(DocumentHubProtocol.Snapshot, listener.Id, answer);
        }
    }
}

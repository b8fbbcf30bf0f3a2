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
    private readonly List<Listener> listeners = [];
    private readonly DocumentRules rules;

    public DocumentFeed(Database database, DocumentRules rules)
    {
        this.rules = rules;
        database.Committed += Announce;
    }

    public DocumentAnswer Read(Transaction store, string? playerId, DocumentQuery query)
    {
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
            Remove(channel, id);
            if (listeners.Count(listener => listener.Channel == channel) >= MaxListenersPerClient)
                return DocumentAnswer.Refused(DocumentErrorCode.ResourceExhausted, "Too many listeners.");

            listeners.Add(new(store.Project, playerId, query, channel, id) { Last = answer.Documents });
        }
        channel.Push(DocumentHubProtocol.Snapshot, id, answer);
        return DocumentAnswer.Found();
    }

    /// <summary>Ends one listener of a client, or all of them.</summary>
    public void Remove(ClientChannel channel, int? id = null)
    {
        lock (gate)
            listeners.RemoveAll(listener => listener.Channel == channel && (id is null || listener.Id == id));
    }

    /// <summary>Ends when the player's clients have every change announced so far.</summary>
    public Task DeliveredTo(string playerId)
    {
        lock (gate)
            return Task.WhenAll(
                listeners
                    .Where(listener => listener.PlayerId == playerId)
                    .Select(listener => listener.Channel.Delivered)
            );
    }

    private void Announce(Transaction store)
    {
        List<Listener> touched;
        lock (gate)
            touched = listeners.FindAll(listener =>
                listener.Project == store.Project && store.ChangedDocuments.Any(listener.Follows)
            );

        foreach (var listener in touched)
        {
            var answer = Read(store, listener.PlayerId, listener.Query);
            if (answer.Code != DocumentErrorCode.Ok)
                Remove(listener.Channel, listener.Id);
            else if (answer.Documents.SequenceEqual(listener.Last))
                continue;

            listener.Last = answer.Documents;
            listener.Channel.Push(DocumentHubProtocol.Snapshot, listener.Id, answer);
        }
    }

    private sealed record Listener(
        Project Project,
        string? PlayerId,
        DocumentQuery Query,
        ClientChannel Channel,
        int Id
    )
    {
        public required StoredDocument[] Last { get; set; }

        public bool Follows(DocumentPath document) =>
            document.CollectionPath == Query.Collection && (Query.Id is null || Query.Id == document.Id);
    }
}

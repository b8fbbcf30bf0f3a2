/*
 * Lets clients read, follow and merge documents over SignalR. Read, Listen and Merge go through
 * Answer, which waits for the database's turn, finds the account behind the token and runs the
 * work on a transaction. Reading and listening are left to DocumentFeed, which knows a listener by
 * the connection's channel and the id that the client chose. Queries pass Checked first, and
 * malformed input comes back as an InvalidArgument answer.
 */
using Microsoft.AspNetCore.SignalR;
using Orindel.Server.Functions;
using Orindel.Server.Hubs;
using Orindel.Server.Identity;
using Orindel.Server.Storage;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Server.Documents;

/// <summary>The methods of <see cref="DocumentHubProtocol"/>.</summary>
internal sealed class DocumentHub(Database database, DocumentFeed feed, Authenticator authenticator) : Hub
{
    public Task<DocumentAnswer> Read(string? token, DocumentQuery? query) =>
        Answer(token, (store, playerId) => feed.Read(store, playerId, Checked(query)));

    public Task<DocumentAnswer> Listen(string? token, int id, DocumentQuery? query) =>
        Answer(token, (store, playerId) => feed.Listen(store, playerId, Checked(query), this.Channel(), id));

    /// <summary>
    /// Needs no token, because the id is looked up only among the listeners of the caller's
    /// channel.
    /// </summary>
    public void Unlisten(int id) => feed.Remove(this.Channel(), id);

    public Task<DocumentAnswer> Merge(string? token, StoredDocument? document) =>
        Answer(
            token,
            (store, playerId) =>
            {
                if (document is not { Path: { } path, Json: not null })
                    throw new FormatException("There is no document to write.");
                // The rule lets through just one document per player, the one in UserPrefs under
                // their own id. A caller without a player id matches none.
                if (!DocumentRules.MayWrite(playerId, new(path)))
                    return DocumentAnswer.Refused(
                        DocumentErrorCode.PermissionDenied,
                        $"No permission to write '{path}'."
                    );

                store.Merge(path, document.ReadFields());
                // The limit applies to the merged document and not to the fields sent, since many
                // small merges can add up to a large one.
                return
                    store.Find(DocumentQuery.For(new(path)))
                        is [{ Json.Length: <= FunctionEndpoint.MaxBodyBytes } merged]
                    ? DocumentAnswer.Found(merged)
                    : throw new FormatException("The document would be too large.");
            }
        );

    public override Task OnConnectedAsync()
    {
        _ = this.Channel();
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        // Without an id this ends every listener of the channel, so later commits no longer look
        // at them.
        feed.Remove(this.Channel());
        return Task.CompletedTask;
    }

    /// <summary>A broken query must fail here, and not later in the commit of someone else.</summary>
    private static DocumentQuery Checked(DocumentQuery? query)
    {
        if (
            query is not { Collection: not null, Filters: not null, Orders: not null, Limit: null or > 0 }
            || query.Id?.Contains('/') == true
            || query.Filters.Any(filter => filter is not { Field: not null, Value: not null })
            || query.Orders.Any(order => order?.Field is null)
        )
            throw new FormatException("The query is malformed.");

        // The values are read only so that a broken one throws here; the results are dropped.
        foreach (var filter in query.Filters)
            DocumentJson.Read(filter.Value);
        // The listener index compares this collection with the CollectionPath of changed
        // documents, so both must have the same form.
        return query with { Collection = DocumentPath.OfCollection(query.Collection) };
    }

    private async Task<DocumentAnswer> Answer(string? token, Func<Transaction, string?, DocumentAnswer> work)
    {
        var project = Context.Project();
        using var turn = await database.WaitForTurnAsync();
        var account = authenticator.Find(project, token);
        // No token at all is allowed and means a reader without a player id. A token that leads to
        // no account is refused instead of being treated as none.
        if (token is not null && account is null)
            return DocumentAnswer.Refused(DocumentErrorCode.Unauthenticated, "The token is not valid.");

        try
        {
            // A banned account works with a null player id, so it reads only what is open before
            // sign-in, such as Localizations.
            return database.Run(project, store => work(store, account is { IsBanned: false } ? account.Id : null));
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            return DocumentAnswer.Refused(DocumentErrorCode.InvalidArgument, error.Message);
        }
    }
}

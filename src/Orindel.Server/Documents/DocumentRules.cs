using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Server.Documents;

/// <summary>
/// Who may read which documents, by the name of their first collection below the root. What no rule names is the
/// server's own.
/// </summary>
public sealed class DocumentRules
{
    internal static readonly string Root = FirestoreDbConstants.GetRootDocumentPath();
    private const string Preferences = "UserPrefs";

    private readonly Dictionary<string, Rule> rules = [];

    /// <param name="path">The segments below the collection's name.</param>
    private delegate bool Rule(string? playerId, string[] path, DocumentQuery query, StoredDocument[] found);

    /// <summary>The collections that hold a document for each player, under the player's id.</summary>
    internal List<string> PlayerCollections { get; } = [];

    /// <summary>Readable before sign-in.</summary>
    public void Open(string collection) => rules[collection] = (_, _, _, _) => true;

    /// <summary>Readable by every player.</summary>
    public void Public(string collection) => rules[collection] = (player, _, _, _) => player is not null;

    /// <summary>A player reads the document named by their id, and everything below it.</summary>
    public void Own(string collection)
    {
        PlayerCollections.Add(collection);
        rules[collection] = (player, path, _, _) => path is [var owner, ..] && owner == player;
    }

    /// <summary>A player reads the documents whose field holds their id. A query must ask for just those.</summary>
    public void OwnedBy(string collection, string field) =>
        rules[collection] = (player, _, query, found) =>
        {
            var owned = FieldFilter.Of(field, FilterOperator.Equal, player);
            return player is not null
                && (query.Id is not null || query.Filters.Contains(owned))
                && found.All(document => owned.Accepts(document.ReadFields()));
        };

    internal bool MayRead(string? playerId, DocumentQuery query, StoredDocument[] found) =>
        BelowRoot(query.ToString()) is [var collection, .. var path]
        && rules.TryGetValue(collection, out var rule)
        && rule(playerId, path, query, found);

    internal static bool MayWrite(string? playerId, DocumentPath document) =>
        BelowRoot(document.Path) is [Preferences, var owner] && owner == playerId;

    private static string[] BelowRoot(string path) =>
        path.StartsWith(Root + "/", StringComparison.Ordinal) ? path[(Root.Length + 1)..].Split('/') : [];
}

using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Server.Documents;

/// <summary>
/// Who may read which documents, by path below the root. A rule's path has a literal, <c>*</c> (any id) or
/// <c>{player}</c> (the reader's own id) in each segment, and covers what lies below it too. The rule with the longest
/// path that fits decides, taking <c>{player}</c> as any id when it chooses, so that an owner's path is never opened
/// by a public one above it. What no rule covers is the server's own.
/// </summary>
public sealed class DocumentRules
{
    internal static readonly string Root = FirestoreDbConstants.GetRootDocumentPath();
    private const string Preferences = "UserPrefs";
    private const string Owner = "{player}";
    private const string Any = "*";

    private readonly List<PathRule> rules = [];

    private delegate bool Rule(string? playerId, DocumentQuery query, StoredDocument[] found);

    /// <summary>The collections that hold a document for each player, under the player's id.</summary>
    internal List<string> PlayerCollections { get; } = [];

    /// <summary>Readable before sign-in.</summary>
    public void Open(string path) => Add(path, (_, _, _) => true);

    /// <summary>Readable by every player.</summary>
    public void Public(string path) => Add(path, (player, _, _) => player is not null);

    /// <summary>
    /// Readable by the player whose id stands at <c>{player}</c>. A bare collection's documents are named by their
    /// owner's id.
    /// </summary>
    public void Own(string path)
    {
        if (!path.Split('/').Contains(Owner))
        {
            PlayerCollections.Add(path);
            path += "/" + Owner;
        }

        Add(path, (player, _, _) => player is not null);
    }

    /// <summary>A player reads the documents whose field holds their id. A query must ask for just those.</summary>
    public void OwnedBy(string path, string field) =>
        Add(
            path,
            (player, query, found) =>
            {
                var owned = FieldFilter.Of(field, FilterOperator.Equal, player);
                return player is not null
                    && (query.Id is not null || query.Filters.Contains(owned))
                    && found.All(document => owned.Accepts(document.ReadFields()));
            }
        );

    /// <summary>A query over a collection is checked again for each document where a deeper rule governs those.</summary>
    internal bool MayRead(string? playerId, DocumentQuery query, StoredDocument[] found)
    {
        var path = BelowRoot(query.ToString());
        return Allows(playerId, path, query, found)
            && (
                !rules.Exists(rule => rule.Path.Length > path.Length && FitsBelow(rule.Path, path))
                || Array.TrueForAll(found, document => Allows(playerId, BelowRoot(document.Path), query, [document]))
            );
    }

    internal static bool MayWrite(string? playerId, DocumentPath document) =>
        BelowRoot(document.Path) is [Preferences, var owner] && owner == playerId;

    /// <summary>Whether the path is the start of the pattern's, or lies below it.</summary>
    private static bool FitsBelow(string[] pattern, string[] path) =>
        pattern.Zip(path).All(pair => pair.First is Any or Owner || pair.First == pair.Second);

    private bool Allows(string? playerId, string[] path, DocumentQuery query, StoredDocument[] found)
    {
        var rule = rules
            .Where(rule => rule.Path.Length <= path.Length && FitsBelow(rule.Path, path))
            .MaxBy(rule => rule.Path.Length);
        return rule is not null
            && rule.Path.Index().All(part => part.Item != Owner || path[part.Index] == playerId)
            && rule.Check(playerId, query, found);
    }

    private static string[] BelowRoot(string path) =>
        path.StartsWith(Root + "/", StringComparison.Ordinal) ? path[(Root.Length + 1)..].Split('/') : [];

    private void Add(string path, Rule check) => rules.Add(new(path.Split('/'), check));

    private sealed record PathRule(string[] Path, Rule Check);
}

/*
 * Checks how document rules decide on reads, using a small set of rules built anew by Rules for
 * each case. Query turns a written path into a query for one document or for a whole collection,
 * and MayRead then judges it for a player.
 */
using Orindel.Server.Documents;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Server.Tests.Documents;

public sealed class DocumentRulesTests
{
    private static readonly string root = DocumentRules.Root;

    /// <summary>A public club beside its members' own records, as the features need them.</summary>
    private static DocumentRules Rules()
    {
        var rules = new DocumentRules();
        rules.Public("Clubs");
        // The star fits any club, while the last part must be the reader's own id.
        rules.Own("Clubs/*/Members/{player}");
        rules.Own("Inventory");
        rules.Open("Localizations");
        return rules;
    }

    /// <summary>
    /// Clubs/c1/Members/other fits both the public rule and the deeper one for members, and the
    /// deeper one refuses it. Secrets fits no rule and is refused.
    /// </summary>
    [Theory]
    [InlineData("Clubs/c1", "me", true)]
    [InlineData("Clubs/c1", null, false)]
    [InlineData("Clubs/c1/Members/me", "me", true)]
    [InlineData("Clubs/c1/Members/other", "me", false)]
    [InlineData("Clubs/c1/Members/me/Notes/1", "me", true)]
    [InlineData("Inventory/me", "me", true)]
    [InlineData("Inventory/other", "me", false)]
    [InlineData("Inventory", "me", false)]
    [InlineData("Localizations/en", null, true)]
    [InlineData("Secrets/me", "me", false)]
    public void ReadsGoByTheDeepestRuleThatFits(string path, string? player, bool mayRead) =>
        Assert.Equal(mayRead, Rules().MayRead(player, Query(path), []));

    [Theory]
    [InlineData("me", true)]
    [InlineData("other", false)]
    public void AQueryOverACollectionAnswersToTheRulesOfItsDocuments(string member, bool mayRead)
    {
        // The query names no member, so the document it found decides.
        var found = new StoredDocument($"{root}/Clubs/c1/Members/{member}", "{}");
        Assert.Equal(mayRead, Rules().MayRead("me", new($"{root}/Clubs/c1/Members"), [found]));
    }

    /// <summary>
    /// An even number of segments names a document: Clubs/c1 becomes the collection Clubs with the
    /// id c1. An odd number, such as Inventory, names a whole collection.
    /// </summary>
    private static DocumentQuery Query(string path) =>
        path.LastIndexOf('/') is var cut and > 0 && path.Split('/').Length % 2 == 0
            ? new($"{root}/{path[..cut]}") { Id = path[(cut + 1)..] }
            : new($"{root}/{path}");
}

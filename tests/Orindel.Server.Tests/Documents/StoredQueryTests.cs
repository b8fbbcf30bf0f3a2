/*
 * Checks that a filtered query run by the store finds the same documents as the same filter
 * applied in memory to the whole collection. InitializeAsync starts a server and stores six probe
 * documents of mixed shapes, then the theory runs one filter at a time against them. The in-memory
 * answer serves as the expectation, so no case lists its matches by hand.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Documents;

/// <summary>The database narrows a query before it reads the documents; the answer is what the filters alone give.</summary>
public sealed class StoredQueryTests : IAsyncLifetime
{
    private const string Collection = "Probes";
    private TestServer server = null!;

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync(GameId.Lorvix);
        // Each field holds differing types across the probes, and some probes lack it: Lobby is
        // text, a number, a path or absent. A narrowing step that confuses types or drops a
        // missing field would then disagree with the filter.
        Dictionary<string, object?>[] probes =
        [
            new()
            {
                ["Lobby"] = "a",
                ["Open"] = true,
                ["Due"] = new Timestamp(100, 5),
                ["Seat"] = new Dictionary<string, object?> { ["Name"] = "x" },
            },
            new()
            {
                ["Lobby"] = "b",
                ["Open"] = false,
                ["Due"] = new Timestamp(100, 0),
            },
            new()
            {
                ["Lobby"] = "a\"b",
                ["Open"] = 1L,
                ["Due"] = new Timestamp(99, 999_999_999),
            },
            new() { ["Lobby"] = 5L, ["Due"] = "100" },
            new()
            {
                ["Lobby"] = new DocumentPath("Probes/a"),
                ["Seat"] = new Dictionary<string, object?> { ["Name"] = 1L },
            },
            [],
        ];
        server.Run(store =>
        {
            foreach (var (index, probe) in probes.Index())
                store.Set($"{Collection}/p{index}", probe);
        });
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    /// <summary>
    /// The Due values sit on either side of a boundary: (99, 999_999_999) comes just before (100,
    /// 0), so comparing the first part alone would give wrong answers. The text with a quote in it
    /// checks that the value survives being passed to the database.
    /// </summary>
    public static TheoryData<string, FilterOperator, object?> Filters =>
        new()
        {
            { "Lobby", FilterOperator.Equal, "a" },
            { "Lobby", FilterOperator.Equal, "a\"b" },
            { "Lobby", FilterOperator.Equal, 5L },
            { "Lobby", FilterOperator.NotEqual, "a" },
            { "Open", FilterOperator.Equal, true },
            { "Open", FilterOperator.Equal, false },
            { "Seat.Name", FilterOperator.Equal, "x" },
            { "Due", FilterOperator.Equal, new Timestamp(100, 0) },
            { "Due", FilterOperator.Less, new Timestamp(100, 5) },
            { "Due", FilterOperator.LessOrEqual, new Timestamp(100, 0) },
            { "Due", FilterOperator.Greater, new Timestamp(99, 999_999_999) },
            { "Due", FilterOperator.GreaterOrEqual, new Timestamp(100, 5) },
            { "Due", FilterOperator.Less, "101" },
        };

    [Theory]
    [MemberData(nameof(Filters))]
    public void AQueryFindsWhatItsFilterAcceptsInEveryDocument(string field, FilterOperator comparison, object? value)
    {
        var query = new DocumentQuery(Collection).Where(field, comparison, value);
        var (found, expected) = server.Run(store =>
            (Paths(store.Find(query)), Paths(query.Apply(store.Find(new DocumentQuery(Collection)))))
        );
        // Without this, a filter that matches nothing would pass with two empty lists.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, found);
    }

    private static List<string> Paths(StoredDocument[] documents) => [.. documents.Select(document => document.Path)];
}

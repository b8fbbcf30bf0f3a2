/*
 * Tests the document hub over a real client connection: which documents a player may read, query
 * and write, and how live queries deliver their snapshots. Setup signs up two players and opens
 * one connection, whose snapshots land in a shared queue. The token passed with a call decides who
 * is asking, so the same connection also serves requests that are not signed in or carry a bad
 * token. Paths in the test data use ME and OTHER, which Expand replaces with the real ids.
 */
using System.Collections.Concurrent;
using Orindel.Platform.Network;
using Orindel.Server.Testing;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Server.Tests.Documents;

public sealed class DocumentHubTests : IAsyncLifetime
{
    private const string Root = FirestoreDbConstants.DefaultRoot;
    /// <summary>
    /// Filled by the connection's callback while a test reads it, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<DocumentAnswer> snapshots = [];
    private TestServer server = null!;
    private TestPlayer me = null!;
    private TestPlayer other = null!;
    private HubClient hub = null!;

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync(GameId.Lorvix);
        (me, other) = (await server.NewPlayerAsync(), await server.NewPlayerAsync());
        hub = me.Hub(DocumentHubProtocol.Path);
        // Registered before connecting, so that no snapshot can arrive without a handler.
        hub.On<int, DocumentAnswer>(DocumentHubProtocol.Snapshot, (_, answer) => snapshots.Enqueue(answer));
        await hub.ConnectAsync();
    }

    public async ValueTask DisposeAsync()
    {
        // The client closes first, while the server is still there to answer it.
        await hub.CloseAsync();
        await server.DisposeAsync();
    }

    [Theory]
    [InlineData("PublicProfile/OTHER", true, true)]
    [InlineData("PublicProfile/OTHER", false, false)]
    [InlineData("PrivateProfile/ME", true, true)]
    [InlineData("PrivateProfile/OTHER", true, false)]
    [InlineData("Inventory/OTHER", true, false)]
    [InlineData("Inbox/ME/SystemMessages/1", true, true)]
    [InlineData("Inbox/OTHER/SystemMessages/1", true, false)]
    [InlineData("BackendProfile/ME", true, false)]
    [InlineData("Matchmaking/ME", true, true)]
    [InlineData("Matchmaking/OTHER", true, false)]
    [InlineData("Localizations/default/en/keys", false, true)]
    [InlineData("TrophyCollection/OTHER", true, true)]
    [InlineData("Tournaments/ListTournaments/Leaderboards/cup", true, true)]
    [InlineData("Tournaments/ListTournaments/Participants/ME/Progress/cup", true, true)]
    [InlineData("Tournaments/ListTournaments/Participants/OTHER/Progress/cup", true, false)]
    public async Task APlayerReadsPublicDocumentsAndTheirOwn(string path, bool signedIn, bool allowed)
    {
        // Each ticket uses its author's id as its own, so Matchmaking/ME and Matchmaking/OTHER
        // both exist and differ only in the author.
        AddTicket(me.Id, me.Id);
        AddTicket(other.Id, other.Id);

        var answer = await Read(DocumentQuery.For(new(Expand(path))), signedIn ? me.Token : null);

        Assert.Equal(allowed ? DocumentErrorCode.Ok : DocumentErrorCode.PermissionDenied, answer.Code);
        // A refusal must not carry documents. For allowed reads the number is left open, since
        // many of these paths hold nothing.
        Assert.True(allowed || answer.Documents.Length == 0);
    }

    [Fact]
    public async Task QueriesAreHeldToTheSameRules()
    {
        var tickets = new DocumentQuery($"{Root}/Matchmaking");
        // The id contains slashes and would reach Inbox/ME/SystemMessages/1, a document this
        // player may read by its proper path. Such an id is rejected as malformed rather than
        // judged by the rules.
        var sneaky = new DocumentQuery($"{Root}/Inbox") { Id = $"{me.Id}/SystemMessages/1" };

        // The filter is what makes this query allowed: the same collection filtered by the other
        // player, or not filtered, is refused.
        Assert.Equal(DocumentErrorCode.Ok, (await Read(tickets.Where("Author", me.Id), me.Token)).Code);
        Assert.Equal(
            DocumentErrorCode.PermissionDenied,
            (await Read(tickets.Where("Author", other.Id), me.Token)).Code
        );
        Assert.Equal(DocumentErrorCode.PermissionDenied, (await Read(tickets, me.Token)).Code);
        Assert.Equal(DocumentErrorCode.PermissionDenied, (await Read(new($"{Root}/Inventory"), me.Token)).Code);
        Assert.Equal(DocumentErrorCode.InvalidArgument, (await Read(sneaky, me.Token)).Code);
        // A token that cannot be verified is an error of its own, unlike a missing one, which
        // still reads open documents.
        Assert.Equal(DocumentErrorCode.Unauthenticated, (await Read(tickets, "forged")).Code);
    }

    [Theory]
    [InlineData("UserPrefs/ME", "{\"b\":2}", DocumentErrorCode.Ok)]
    [InlineData("UserPrefs/ME", "[", DocumentErrorCode.InvalidArgument)]
    [InlineData("UserPrefs/OTHER", "{}", DocumentErrorCode.PermissionDenied)]
    [InlineData("UserPrefs/ME/More/1", "{}", DocumentErrorCode.PermissionDenied)]
    [InlineData("Inventory/ME", "{}", DocumentErrorCode.PermissionDenied)]
    public async Task APlayerWritesOnlyTheirOwnPreferences(string path, string json, DocumentErrorCode code)
    {
        // Gives every case the same start, a single key a, so that any unwanted write shows.
        server.Run(store => store.Set(Expand("UserPrefs/ME"), new Dictionary<string, int> { ["a"] = 1 }));

        var answer = await hub.InvokeAsync<DocumentAnswer>(
            DocumentHubProtocol.Merge,
            me.Token,
            new StoredDocument(Expand(path), json)
        );

        Assert.Equal(code, answer.Code);
        var stored = server.Run(store => store.Get<Dictionary<string, int>>(Expand("UserPrefs/ME")))!;
        // A merge adds b and keeps a. In the refused cases my own preferences must be untouched,
        // whichever path was aimed at.
        Assert.Equal(code == DocumentErrorCode.Ok ? "a b" : "a", string.Join(' ', stored.Keys));
    }

    [Fact]
    public async Task AListenerHearsOfAChangeBeforeTheFunctionAnswers()
    {
        await Listen(DocumentQuery.For(new(Expand("PublicProfile/ME"))));
        // The first login has already been counted when the loop begins, so its first call makes
        // the counter 2.
        for (var logins = 2; logins < 20; logins++)
        {
            await me.Call(new MetaGameRequests.Login.RequestPayload());
            // There is no waiting here: the snapshot must already be in the queue when the call
            // returns. Repeating it makes a wrong order more likely to show.
            Assert.Equal(logins, snapshots.Last().Documents[0].ConvertTo<PublicProfile>().LoginCounter);
        }
    }

    [Fact]
    public async Task ALiveQueryFollowsOnlyItsOwnResultAndHoldsTheClockUntilItHasArrived()
    {
        // Keeps my tickets with a rank above 1, highest first, and at most two of them.
        await Listen(
            new DocumentQuery($"{Root}/Matchmaking")
                .Where("Author", me.Id)
                .Where("Rank", FilterOperator.Greater, 1)
                .OrderBy("Rank", descending: true) with
            {
                Limit = 2,
            }
        );

        AddTicket("a", me.Id, 2);
        AddTicket("too low", me.Id, 1);
        // With rank 9 this would come out on top if the author were not checked.
        AddTicket("not mine", other.Id, 9);
        // A fraction between the whole ranks 2 and 10, so the order must hold across number types.
        AddTicket("b", me.Id, 2.5);
        AddTicket("c", me.Id, 10);
        server.Run(store => store.Delete($"{Root}/Matchmaking/b"));
        // Waits for the outstanding snapshots; comparing earlier could miss the last ones.
        await server.SettleAsync();

        // Each text joins the last letters of one snapshot's paths. Empty at first, then a; b goes
        // ahead of a; c pushes a out; deleting b brings a back. The two tickets that do not fit
        // cause no snapshot.
        Assert.Equal(
            ["", "a", "ba", "cb", "ca"],
            snapshots.Select(answer => string.Concat(answer.Documents.Select(document => document.Path[^1])))
        );
    }

    [Fact]
    public async Task ALostConnectionReleasesTheClock()
    {
        await Listen(DocumentQuery.For(new(Expand("Inventory/ME"))));
        // Not awaited yet, so the grants below produce changes for a connection that is just going
        // away.
        var closed = hub.CloseAsync();
        for (var i = 0; i < 50; i++)
            me.Grant(ItemConstants.SC, 1);
        await closed;

        // There is nothing to assert: the test passes when this returns, which it would not if
        // lost snapshots were still awaited.
        await server.SettleAsync();
    }

    /// <summary>
    /// Replaces whole segments only, so Inbox/ME/SystemMessages/1 gets my id in second place and
    /// the rest stays as it is.
    /// </summary>
    private string Expand(string path) =>
        $"{Root}/"
        + string.Join(
            '/',
            path.Split('/')
                .Select(part =>
                    part switch
                    {
                        "ME" => me.Id,
                        "OTHER" => other.Id,
                        _ => part,
                    }
                )
        );

    private void AddTicket(string id, string author, object? rank = null) =>
        server.Run(store =>
            store.Set(
                $"{Root}/Matchmaking/{id}",
                new Dictionary<string, object?> { ["Author"] = author, ["Rank"] = rank }
            )
        );

    /// <summary>
    /// A null token stands for someone not signed in, though the connection itself is mine.
    /// </summary>
    private Task<DocumentAnswer> Read(DocumentQuery query, string? token) =>
        hub.InvokeAsync<DocumentAnswer>(DocumentHubProtocol.Read, token, query);

    /// <summary>
    /// The listener id is always 1, which is enough because a test listens only once.
    /// </summary>
    private Task<DocumentAnswer> Listen(DocumentQuery query) =>
        hub.InvokeAsync<DocumentAnswer>(DocumentHubProtocol.Listen, me.Token, 1, query);
}

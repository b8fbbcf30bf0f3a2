/*
 * Measures how much work the document feed does by reading its running count of listeners looked
 * at before and after an action. Setup registers two listeners for each of 300 players, one on
 * their own inventory and one on a shared collection, and then clears the pushes this caused. One
 * test commits changes and compares the count and the pushes received. The other asks whether
 * deliveries have arrived while a transaction holds the database.
 */
using Orindel.Server.Documents;
using Orindel.Server.Storage;
using Orindel.Server.Testing;
using Orindel.Server.Tests.Fixtures;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Documents;

/// <summary>
/// A commit and a player's wait look only at the listeners they concern, however many others there are, and a wait
/// never needs the database.
/// </summary>
public sealed class DocumentFeedTests : IAsyncLifetime
{
    private const int Players = 300;
    private static readonly string Root = FirestoreDbConstants.DefaultRoot;
    private TestServer server = null!;
    private DocumentFeed feed = null!;
    /// <summary>
    /// The position in the list is the player's number: clients[7] belongs to p7.
    /// </summary>
    private readonly List<RecordingClient> clients = [];

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync(GameId.Lorvix);
        feed = server.Service<DocumentFeed>();

        // Every player follows their own inventory; each also follows the open texts, a whole collection.
        for (var player = 0; player < Players; player++)
        {
            var client = new RecordingClient();
            clients.Add(client);
            Listen(client, $"p{player}", 1, DocumentQuery.For(new(Inventory(player))));
            Listen(client, $"p{player}", 2, new($"{Root}/Localizations/default/en"));
        }
        // Listening already pushes to the clients; clearing this leaves only what the tests
        // themselves cause.
        clients.ForEach(client => client.Pushes.Clear());
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public void A_commit_looks_only_at_the_listeners_of_what_it_changed()
    {
        // The counter only grows and setup may have moved it, so each step compares with a value
        // taken just before.
        var before = feed.ListenersLookedAt;
        server.Run(store => store.Set(Inventory(7), new Dictionary<string, object?> { ["Chips"] = 5L }));

        Assert.Equal(1, feed.ListenersLookedAt - before);
        // The first value of a push is the listener's id as text, here 1 for the inventory.
        Assert.Equal(["1"], clients[7].Pushes.Select(push => push.First));
        Assert.All(clients.Where((_, index) => index != 7), client => Assert.Empty(client.Pushes));

        before = feed.ListenersLookedAt;
        server.Run(store => store.Set($"{Root}/Localizations/default/en/keys", new Dictionary<string, object?>()));
        // One listener per player follows this collection, so 300 of the 600 are looked at.
        Assert.Equal(Players, feed.ListenersLookedAt - before);
        // Contains and not an exact list, because client 7 still holds the push from the first
        // commit.
        Assert.All(clients, client => Assert.Contains("2", client.Pushes.Select(push => push.First)));

        // A document of another collection, or of the same one under another id, concerns nobody.
        before = feed.ListenersLookedAt;
        server.Run(store =>
        {
            store.Set($"{Root}/Inventory/nobody", new Dictionary<string, object?> { ["Chips"] = 1L });
            store.Set($"{Root}/Localizations/default/fr/keys", new Dictionary<string, object?>());
        });
        Assert.Equal(0, feed.ListenersLookedAt - before);
    }

    [Fact]
    public async Task A_players_wait_looks_at_their_own_listeners_and_not_at_the_database()
    {
        // The open confirmation keeps this client's push undelivered until the test completes it.
        var slow = new RecordingClient { Confirmation = new() };
        Listen(slow, "late", 1, DocumentQuery.For(new($"{Root}/Inventory/late")));
        server.Run(store => store.Set($"{Root}/Inventory/late", new Dictionary<string, object?> { ["Chips"] = 1L }));

        // While another transaction holds the database, a wait is answered from the feed alone.
        using var release = new ManualResetEventSlim();
        // Signals that the transaction has really begun; without it the waits could run before the
        // database is held.
        var entered = new TaskCompletionSource();
        // Runs on another thread because the transaction blocks its own until it is released.
        var holding = Task.Run(() =>
            server.Run(_ =>
            {
                entered.SetResult();
                release.Wait();
            })
        );
        await entered.Task;
        var before = feed.ListenersLookedAt;
        var (late, other) = (feed.DeliveredTo("late"), feed.DeliveredTo("p3"));
        var looked = feed.ListenersLookedAt - before;
        // Must come before awaiting the transaction, which would otherwise never end. The count
        // was taken while it was still held.
        release.Set();
        await holding;

        // One listener for late and two for p3, out of more than 600.
        Assert.Equal(1 + 2, looked);
        // Nothing is outstanding for p3, while late still waits for its confirmation.
        Assert.True(other.IsCompleted);
        Assert.False(late.IsCompleted);
        slow.Confirmation.SetResult(true);
        // The time limit turns a wait that never ends into a failure.
        await late.WaitAsync(TimeSpan.FromSeconds(10));
    }

    private static string Inventory(int player) => $"{Root}/Inventory/p{player}";

    /// <summary>
    /// Ids need to differ only within one player, so all players use 1 and 2.
    /// </summary>
    private void Listen(RecordingClient client, string player, int id, DocumentQuery query)
    {
        var answer = server.Run(store => feed.Listen(store, player, query, client.Channel, id));
        Assert.Equal(DocumentErrorCode.Ok, answer.Code);
    }
}

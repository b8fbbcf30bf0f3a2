/*
 * Checks the writer that stores the matches' journals in the background. A match hands over a
 * MatchWork with journal entries, pushes to clients or both; Save returns without waiting for the
 * database, and the pushes go out only after the commit. Work without entries is sent at once,
 * unless earlier work of the same match is still under way. To make these moments visible, the
 * tests occupy the database with a transaction, save work behind it and then let it go.
 */
using Orindel.Server.Matches;
using Orindel.Server.Storage;
using Orindel.Server.Testing;
using Orindel.Server.Tests.Fixtures;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Matches;

public sealed class JournalWriterTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before each test, so a test doesn't see the null.
    /// </summary>
    private TestServer server = null!;

    public async ValueTask InitializeAsync() => server = await TestServer.StartAsync(GameId.Lorvix);

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public void MatchesWritingAtOnceKeepEveryEntryInItsOrder()
    {
        const int Matches = 16;
        const int Entries = 25;
        var writer = new JournalWriter(server.Service<Database>(), () => null);
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        Parallel.For(
            0,
            Matches,
            new ParallelOptions { MaxDegreeOfParallelism = Matches },
            match =>
            {
                // One thread saves all entries of a match, one after the other, so their order is
                // defined even while 16 matches write at once.
                for (var entry = 0; entry < Entries; entry++)
                {
                    var work = new MatchWork(start);
                    work.Journal(new JournalEntry.Proceeded(start.AddSeconds(entry)));
                    writer.Save(server.Project, $"m{match}", work, error => throw error);
                }
            }
        );
        // Saved work may still be waiting at this point. Disposing the writer first lets it
        // finish, so that all 400 entries can be read below.
        writer.Dispose();

        var journals = server.Run(store =>
            Enumerable.Range(0, Matches).Select(match => new MatchArchive(store).Journal($"m{match}")).ToList()
        );
        Assert.All(
            journals,
            journal =>
                Assert.Equal(
                    Enumerable.Range(0, Entries).Select(seconds => start.AddSeconds(seconds)),
                    journal.Select(e => e.Time)
                )
        );
    }

    [Fact]
    public async Task AMatchHandsItsWorkOverAndItsClientsHearOfItOnlyOnceItIsCommitted()
    {
        var database = server.Service<Database>();
        using var writer = new JournalWriter(database, () => null);
        var client = new RecordingClient();
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Builds work that pushes one message and, if asked, also has an entry to write, which
        // decides whether it needs a commit.
        MatchWork Work(string method, bool writes)
        {
            var work = new MatchWork(start);
            if (writes)
                work.Journal(new JournalEntry.Proceeded(start));
            work.Push(client.Channel, method);
            return work;
        }

        using var release = new ManualResetEventSlim();
        var entered = new TaskCompletionSource();
        var holding = Task.Run(() =>
            database.Run(
                server.Project,
                _ =>
                {
                    entered.SetResult();
                    release.Wait();
                }
            )
        );
        // Only from here on is the database certainly held, so the saves below can't be committed
        // early.
        await entered.Task;

        // While the database is busy, the match goes on; what it said waits for its commit, and so does what it says
        // next with nothing to write, while another match's news goes out at once.
        var other = new RecordingClient();
        var quiet = new MatchWork(start);
        quiet.Push(other.Channel, "elsewhere");
        // If Save waited for the busy database, the time limit would fail the test instead of
        // leaving it hanging.
        await Task.Run(() =>
            {
                writer.Save(server.Project, "m", Work("first", writes: true), error => throw error);
                writer.Save(server.Project, "m", Work("second", writes: false), error => throw error);
                writer.Save(server.Project, "n", quiet, error => throw error);
            })
            .WaitAsync(TimeSpan.FromSeconds(30));
        // The task is fetched before the database is let go, since Writing returns null once the
        // match's work is done.
        var writing = writer.Writing(server.Project, "m");
        Assert.NotNull(writing);
        Assert.Null(writer.Writing(server.Project, "n"));
        Assert.Empty(client.Pushes);
        Assert.Single(other.Pushes);

        release.Set();
        await holding;
        await writing.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(["first", "second"], client.Pushes.Select(push => push.Method));
        // Two works were saved for this match, but only the first had an entry.
        Assert.Single(server.Run(store => new MatchArchive(store).Journal("m")));
        Assert.Null(writer.Writing(server.Project, "m"));
    }

    [Fact]
    public async Task WorkWithNothingToWriteWaitsForTheMatchsWorkThatIsBeingWritten()
    {
        // The writer stops before the event that holds it up is gone.
        using var release = new ManualResetEventSlim();
        var database = server.Service<Database>();
        using var writer = new JournalWriter(database, () => null);
        var (slow, client) = (new RecordingClient(), new RecordingClient());
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Continuations run elsewhere, so the test doesn't go on inside SetResult on the very
        // thread that is about to wait for it.
        var sending = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        // Two matches' work in one batch: the first one's sending is held up once it is committed.
        var first = new MatchWork(start);
        first.Journal(new JournalEntry.Proceeded(start));
        first.Push(slow.Channel, "slow");
        // Runs when the first match's pushes are out and stops the writer there: match m is then
        // committed, but its own push hasn't been sent.
        first.WhenSent(() =>
        {
            sending.SetResult();
            release.Wait(TimeSpan.FromSeconds(30));
        });
        var earlier = new MatchWork(start);
        earlier.Journal(new JournalEntry.Proceeded(start));
        earlier.Push(client.Channel, "earlier");
        // With the database held, both saves pile up and are written together once it is free.
        var holding = HoldDatabase(database, out var entered, out var letGo);
        await entered;
        writer.Save(server.Project, "a", first, error => throw error);
        writer.Save(server.Project, "m", earlier, error => throw error);
        letGo();
        await holding;
        await sending.Task.WaitAsync(TimeSpan.FromSeconds(30));

        var later = new MatchWork(start);
        later.Push(client.Channel, "later");
        try
        {
            writer.Save(server.Project, "m", later, error => throw error);
            // The later work has nothing to write, but sending it now would overtake the earlier
            // push, so the client must have heard nothing yet.
            Assert.Empty(client.Pushes);
        }
        finally
        {
            // Done even if the check fails, so that the writer isn't held up until its wait times
            // out.
            release.Set();
        }
        await Written(writer, "m");
        Assert.Equal(["earlier", "later"], client.Pushes.Select(push => push.Method));
    }

    [Fact]
    public async Task TheJournalIsCommittedBeforeTheFunctionsThatQueueBehindTheOneUnderWay()
    {
        var database = server.Service<Database>();
        using var writer = new JournalWriter(database, () => null);
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var seen = new System.Collections.Concurrent.ConcurrentBag<int>();

        var holding = HoldDatabase(database, out var entered, out var letGo);
        await entered;
        var queued = Enumerable
            .Range(0, 3)
            .Select(_ =>
                Task.Run(() =>
                    database.Run(server.Project, store => seen.Add(new MatchArchive(store).Journal("m").Count))
                )
            )
            .ToList();
        var work = new MatchWork(start);
        work.Journal(new JournalEntry.Proceeded(start));
        writer.Save(server.Project, "m", work, error => throw error);
        // The functions are started first, but the journal must be waiting for its turn before the
        // database is let go, or the order would prove nothing.
        Assert.True(SpinWait.SpinUntil(() => database.FileTurn.IsJournalWaiting, TimeSpan.FromSeconds(30)));
        // The queued functions wait for the functions' connection meanwhile.
        await Task.Delay(100, TestContext.Current.CancellationToken);

        letGo();
        await Task.WhenAll([holding, .. queued]).WaitAsync(TimeSpan.FromSeconds(30));
        await Written(writer, "m");
        // Each function counted one entry, so the journal went ahead of all three; one that ran
        // before it would have counted 0.
        Assert.Equal([1, 1, 1], seen);
    }

    /// <summary>
    /// Returns at once if nothing of the match is under way; otherwise waits for it, at most 30
    /// seconds.
    /// </summary>
    private async Task Written(JournalWriter writer, string matchId)
    {
        if (writer.Writing(server.Project, matchId) is { } writing)
            await writing.WaitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>A function's transaction that holds the database until it is let go.</summary>
    private Task HoldDatabase(Database database, out Task entered, out Action letGo)
    {
        // A lambda can't capture out parameters, so it works with these locals. The wait has no
        // time limit: the caller must call letGo, or the transaction stays open.
        var release = new ManualResetEventSlim();
        var inside = new TaskCompletionSource();
        (entered, letGo) = (inside.Task, release.Set);
        return Task.Run(() =>
            database.Run(
                server.Project,
                _ =>
                {
                    inside.SetResult();
                    release.Wait();
                }
            )
        );
    }
}

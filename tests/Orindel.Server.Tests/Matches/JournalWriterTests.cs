using Orindel.Server.Matches;
using Orindel.Server.Storage;
using Orindel.Server.Tests.Fixtures;

namespace Orindel.Server.Tests.Matches;

public sealed class JournalWriterTests : IAsyncLifetime
{
    private TestServer server = null!;

    public async ValueTask InitializeAsync() => server = await TestServer.StartAsync();

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public void MatchesWritingAtOnceKeepEveryEntryInItsOrder()
    {
        const int Matches = 16;
        const int Entries = 25;
        var writer = new JournalWriter(server.Service<Database>());
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        Parallel.For(
            0,
            Matches,
            new ParallelOptions { MaxDegreeOfParallelism = Matches },
            match =>
            {
                for (var entry = 0; entry < Entries; entry++)
                {
                    var work = new MatchWork(start);
                    work.Journal(new JournalEntry.Proceeded(start.AddSeconds(entry)));
                    writer.Save(server.Project, $"m{match}", work);
                }
            }
        );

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
}

using Orindel.Server.Hosting;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Storage;

/// <summary>
/// A seeded server that starts again over its kept data draws ids that its earlier starts have not stored, and a
/// seeded server over new data draws what the last one over new data drew.
/// </summary>
public sealed class SeededRestartTests : IDisposable
{
    private readonly List<string> folders = [];
    private readonly Project project = new(GameId.Lorvix, EnvironmentId.Production.Reference);

    [Fact]
    public void ARestartOverKeptDataDrawsNewIdsAndAFreshStartRepeatsTheFirst()
    {
        var kept = NewFolder();
        var first = Ids(kept);
        var second = Ids(kept);
        var third = Ids(kept);
        Assert.Empty(first.Intersect(second));
        Assert.Empty(third.Intersect(first.Concat(second)));

        var again = NewFolder();
        Assert.Equal(first, Ids(again));
        Assert.Equal(second, Ids(again));
    }

    private List<string> Ids(string folder)
    {
        using var database = new Database(new ServerOptions(folder) { Seed = 7 });
        return database.Run(
            project,
            store => Enumerable.Range(0, 5).Select(_ => new Guid(store.Dice.Bytes(16)).ToString("N")).ToList()
        );
    }

    private string NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("orindel-restarts-").FullName;
        folders.Add(folder);
        return folder;
    }

    public void Dispose()
    {
        foreach (var folder in folders)
            Directory.Delete(folder, recursive: true);
    }
}

using Orindel.Server.Hosting;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Storage;

/// <summary>
/// The commits append to the write-ahead log and leave copying it into the database's file to the checkpointer, which
/// waits for the disk on a thread of its own.
/// </summary>
public sealed class CheckpointTests : IDisposable
{
    private const int Commits = 600;
    private const int RowBytes = 20_000;
    private const int PageBytes = 4_096;

    /// <summary>Where SQLite on its own would copy the log into the file, inside the commit that grew it past this.</summary>
    private const int AutomaticCheckpointPages = 1_000;

    private readonly string folder = Directory.CreateTempSubdirectory("orindel-checkpoints-").FullName;
    private readonly Project project = new(GameId.Lorvix, EnvironmentId.Production.Reference);

    private string File => Database.FileIn(folder);
    private long FileBytes => new FileInfo(File).Length;
    private long LogBytes => new FileInfo(File + "-wal").Length;

    [Fact]
    public void NoCommitCopiesTheLogIntoTheFileAndTheCheckpointerDoes()
    {
        using var database = new Database(new ServerOptions(folder), checkpointPause: TimeSpan.FromHours(1));
        Write(database);

        // Some twelve megabytes have been committed, three times what a commit would have checkpointed at.
        Assert.True(
            LogBytes > 2 * AutomaticCheckpointPages * PageBytes,
            $"The log holds {LogBytes} bytes: a commit has checkpointed it."
        );
        Assert.True(FileBytes < RowBytes * 10, $"The file holds {FileBytes} bytes before any checkpoint.");

        var (pages, copied) = database.Checkpoints.Checkpoint();
        Assert.True(pages > 2 * AutomaticCheckpointPages, $"{pages} pages in the log");
        Assert.Equal(pages, copied);
        Assert.True(FileBytes > Commits * RowBytes, $"The file holds {FileBytes} bytes after the checkpoint.");

        // A checkpointed log is written again from its start.
        var log = LogBytes;
        Write(database, rows: 20);
        Assert.Equal(log, LogBytes);
    }

    [Fact]
    public async Task TheCheckpointerCopiesTheCommitsOnItsOwnAWhileAfterThem()
    {
        using var database = new Database(new ServerOptions(folder), checkpointPause: TimeSpan.FromMilliseconds(50));
        Write(database);

        var until = DateTime.UtcNow.AddSeconds(30);
        while (FileBytes < Commits * RowBytes && DateTime.UtcNow < until)
            await Task.Delay(50, TestContext.Current.CancellationToken);
        Assert.True(FileBytes > Commits * RowBytes, $"The file holds {FileBytes} bytes.");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void Write(Database database, int rows = Commits)
    {
        database.Run(
            project,
            store => store.Sql.Execute("CREATE TABLE IF NOT EXISTS rows (id INTEGER PRIMARY KEY, data)")
        );
        var data = new byte[RowBytes];
        for (var row = 0; row < rows; row++)
            database.Run(project, store => store.Sql.Execute("INSERT INTO rows VALUES (NULL, $1)", data));
    }
}

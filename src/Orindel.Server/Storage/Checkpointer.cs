using Microsoft.Data.Sqlite;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Storage;

/// <summary>
/// Copies what the commits have added to the write-ahead log into the database's file, on a thread and a connection of
/// its own, a while after the writes that it follows. A checkpoint waits for the disk; a commit that ran it would hold
/// up every transaction behind it. A passive checkpoint waits for no reader and no writer: the commits go on meanwhile.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly TimeSpan pause;
    private readonly SemaphoreSlim written = new(0);
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;
    private int isDue;

    /// <param name="pause">How long after a write the checkpoint waits, so that it copies many commits at once.</param>
    public Checkpointer(string file, TimeSpan pause)
    {
        (connection, this.pause) = (Database.Connect(file, SqliteOpenMode.ReadWrite), pause);
        thread = new(Run) { IsBackground = true, Name = "Checkpointer" };
        thread.Start();
    }

    /// <summary>Told of every commit that wrote.</summary>
    public void Wrote()
    {
        if (Interlocked.Exchange(ref isDue, 1) == 0)
            written.Release();
    }

    /// <summary>
    /// Copies every page of the log that no reader still needs into the file.
    /// </summary>
    /// <returns>The log's pages, and how many of them are now in the file.</returns>
    public (int Pages, int Copied) Checkpoint()
    {
        lock (connection)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            using var row = command.ExecuteReader();
            row.Read();
            return (row.GetInt32(1), row.GetInt32(2));
        }
    }

    public void Dispose()
    {
        stopping.Set();
        written.Release();
        thread.Join();
        connection.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            written.Wait();
            if (stopping.Wait(pause))
                return;
            Volatile.Write(ref isDue, 0);
            try
            {
                Checkpoint();
            }
            catch (SqliteException error)
            {
                // The log keeps what it holds; the next checkpoint copies it.
                SharedLog.Warning($"[Server] A checkpoint of the database failed: {error.Message}");
            }
        }
    }
}

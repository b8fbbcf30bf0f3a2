using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Orindel.Server.Storage;

/// <summary>
/// One writing connection to the database's file, used by one thread at a time under its own lock, and its figures.
/// The file lets one writer in at a time: a transaction takes its turn at the file first.
/// </summary>
internal sealed class StoreConnection : IDisposable
{
    /// <summary>How long a transaction would wait for a writer from outside the server before it fails.</summary>
    private const int BusyMilliseconds = 60_000;

    private readonly SqliteConnection connection;
    private readonly FileTurn turn;
    private readonly bool isJournal;
    private long transactions;
    private long holding;
    private long writes;
    private long committing;

    public StoreConnection(string file, FileTurn turn, bool isJournal)
    {
        (this.turn, this.isJournal) = (turn, isJournal);
        connection = Database.Connect(file, SqliteOpenMode.ReadWriteCreate);
        Sql = new(connection);
        // Commits leave the checkpoints to the database's checkpointer, so that none of them copies the log into the
        // file and waits for the disk.
        Sql.Execute(
            $"PRAGMA synchronous = NORMAL; PRAGMA busy_timeout = {BusyMilliseconds}; PRAGMA wal_autocheckpoint = 0;"
        );
    }

    public Lock Gate { get; } = new();

    public SqlSession Sql { get; }

    /// <summary>Runs the work in one transaction, under the lock, which an exception rolls back.</summary>
    public T Atomically<T>(Func<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            using var taken = turn.Enter(isJournal);
            using var transaction = connection.BeginTransaction();
            Sql.HasWritten = false;
            var result = work();
            var committed = Stopwatch.GetTimestamp();
            transaction.Commit();
            if (Sql.HasWritten)
                (writes, committing) = (writes + 1, committing + Stopwatch.GetTimestamp() - committed);
            return result;
        }
        finally
        {
            (transactions, holding) = (transactions + 1, holding + Stopwatch.GetTimestamp() - start);
        }
    }

    /// <summary>The transactions run so far: how many, how long each held the connection, and the commits that wrote.</summary>
    public string Describe() =>
        FormattableString.Invariant(
            $"{transactions} transactions, {Milliseconds(holding) / Math.Max(transactions, 1):0.###} ms each; {writes} commits, {Milliseconds(committing) / Math.Max(writes, 1):0.###} ms each"
        );

    public long Transactions => transactions;

    public void Dispose() => connection.Dispose();

    private static double Milliseconds(long ticks) => Stopwatch.GetElapsedTime(0, ticks).TotalMilliseconds;
}

using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Orindel.Server.Hosting;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Storage;

/// <summary>
/// The server's one SQLite file. The functions' transactions run one after another on one connection, so each is kept
/// short: a match does its work under a lock of its own and comes here only to append to its journal, which is written
/// on a connection of its own, so that the matches' appends never queue behind the functions' work for a lock here.
/// </summary>
public sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS schema_versions (topic TEXT PRIMARY KEY, version INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value NOT NULL);
        """;

    private const int TurnsAtOnce = 8;

    /// <summary>How long the checkpointer lets the commits run before it copies them into the file.</summary>
    private static readonly TimeSpan CheckpointPause = TimeSpan.FromSeconds(1);

    private readonly SemaphoreSlim line = new(TurnsAtOnce);
    private readonly StoreConnection functions;
    private readonly StoreConnection journal;
    private readonly Checkpointer checkpointer;
    private readonly TimeProvider time;
    private readonly Dice dice;
    private Transaction? current;
    private long contended;

    public Database(ServerOptions options)
        : this(options, CheckpointPause) { }

    internal Database(ServerOptions options, TimeSpan checkpointPause)
    {
        time = options.Time;
        var file = Create(options.DataFolder);
        functions = new(file, FileTurn, isJournal: false);
        functions.Sql.Execute(Schema);
        dice = new(options.Seed, options.Seed is null ? 0 : CountStart(functions.Sql));
        journal = new(file, FileTurn, isJournal: true);
        checkpointer = new(file, checkpointPause);
    }

    /// <summary>How many times the server started over this file before, counting this start.</summary>
    private static int CountStart(SqlSession sql)
    {
        var before = sql.Value<long>("SELECT value FROM settings WHERE name = 'starts'");
        sql.Execute("REPLACE INTO settings VALUES ('starts', $1)", before + 1);
        return (int)before;
    }

    private Lock gate => functions.Gate;

    /// <summary>The file's turn between the two connections.</summary>
    internal FileTurn FileTurn { get; } = new();

    /// <summary>Raised after a commit that changed documents, before any other transaction starts.</summary>
    internal event Action<Transaction>? Committed;

    private SqlSession Sql => functions.Sql;

    /// <summary>The checkpointer, for a test to copy the log into the file when it wants.</summary>
    internal Checkpointer Checkpoints => checkpointer;

    /// <summary>
    /// Runs the work as one transaction, which an exception rolls back. Inside another transaction it joins that one.
    /// A lock that the work holds (<see cref="Transaction.Hold"/>) is kept until its follow-ups are done.
    /// </summary>
    public T Run<T>(Project project, Func<Transaction, T> work)
    {
        if (gate.IsHeldByCurrentThread && current is { } joined)
            return joined.Project == project
                ? work(joined)
                : throw new InvalidOperationException("A transaction keeps to one project.");

        List<Lock> held = [];
        try
        {
            while (true)
            {
                try
                {
                    return RunOnce(project, work, held);
                }
                catch (ContendedLockException busy)
                {
                    Interlocked.Increment(ref contended);
                    // Waiting for the lock inside the database's would hold up every other transaction, and its
                    // holder may need the database to let go of it.
                    if (busy.Lock is { } other)
                    {
                        other.Enter();
                        held.Add(other);
                    }
                    else
                        busy.Awaited!.Wait();
                }
            }
        }
        finally
        {
            foreach (var other in held)
                other.Exit();
        }
    }

    /// <summary>
    /// A place in the line for the database, waited for without a thread. A request from outside takes one before its
    /// transactions, so that a crowd of players waits here, and not on the threads that the host's sockets and pings
    /// need. A few go at once: a transaction that waits for a busy match holds up nobody else.
    /// </summary>
    public async Task<IDisposable> WaitForTurnAsync()
    {
        await line.WaitAsync().ConfigureAwait(false);
        return new Turn(line);
    }

    /// <summary>How many transactions have had to wait for a lock outside the database, and were run again.</summary>
    internal long ContendedLocks => Interlocked.Read(ref contended);

    /// <summary>Whether this thread is inside a transaction.</summary>
    internal bool IsHeldHere => gate.IsHeldByCurrentThread;

    private T RunOnce<T>(Project project, Func<Transaction, T> work, List<Lock> held)
    {
        Transaction transaction;
        T result;
        lock (gate)
        {
            current = transaction = new(project, time.GetUtcNow().UtcDateTime, Sql, dice, held);
            try
            {
                result = Atomically(functions, () => Finish(transaction, work(transaction)));
                if (transaction.ChangedDocuments.Count > 0)
                    Committed?.Invoke(transaction);
            }
            finally
            {
                current = null;
            }
        }

        transaction.RunFollowUps();
        return result;
    }

    public void Run(Project project, Action<Transaction> work) =>
        Run(
            project,
            transaction =>
            {
                work(transaction);
                return true;
            }
        );

    /// <summary>
    /// Runs the matches' journal appends as one transaction on the journal's own connection, beside the functions'
    /// transactions. It changes no document and takes no lock of a match: a function that reads a match whose entries
    /// are on their way waits for them outside the database.
    /// </summary>
    internal void RunJournal(Project project, Action<Transaction> work)
    {
        lock (journal.Gate)
        {
            var transaction = new Transaction(project, time.GetUtcNow().UtcDateTime, journal.Sql, dice, held: []);
            Atomically(
                journal,
                () =>
                {
                    work(transaction);
                    return Finish(transaction, true);
                }
            );
        }
    }

    /// <summary>Runs SQL that belongs to no one project, such as finding unfinished work at start.</summary>
    public T Read<T>(Func<SqlSession, T> work)
    {
        lock (gate)
            return work(Sql);
    }

    public void Dispose()
    {
        checkpointer.Dispose();
        lock (journal.Gate)
            journal.Dispose();
        lock (gate)
        {
            functions.Dispose();
            // What a host needs to know of the writers: how much of their time the work takes, and the disk.
            if (functions.Transactions > 0)
                SharedLog.Info(
                    $"[Server] {functions.Describe()}; {contended} run again after waiting for a match; the journal's {journal.Describe()}"
                );
        }
    }

    internal static DateTimeOffset? LastChange(string folder)
    {
        try
        {
            using var connection = Connect(FileIn(folder), SqliteOpenMode.ReadOnly);
            var ticks = new SqlSession(connection).Value<long?>(
                "SELECT value FROM settings WHERE name = 'last change'"
            );
            return ticks is null ? null : new(ticks.Value, TimeSpan.Zero);
        }
        catch (SqliteException)
        {
            // There is no database yet, or the server's start will say what is wrong with it.
            return null;
        }
    }

    internal static string FileIn(string folder) => Path.GetFullPath(Path.Combine(folder, "backend.db"));

    internal static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = mode,
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        return connection;
    }

    internal void Migrate(IEnumerable<IServerModule> modules) =>
        Atomically(functions, () => modules.Sum(module => Migrate(module.GetType().Name, module.Schema)));

    private int Migrate(string topic, IReadOnlyList<string> scripts)
    {
        var version = Sql.Value<int>("SELECT version FROM schema_versions WHERE topic = $1", topic);
        if (version == scripts.Count)
            return 0;

        foreach (var script in scripts.Skip(version))
            Sql.Execute(script);
        return Sql.Execute("REPLACE INTO schema_versions VALUES ($1, $2)", topic, scripts.Count);
    }

    private static T Finish<T>(Transaction transaction, T result)
    {
        transaction.SaveEdits();
        if (transaction.Sql.HasWritten)
            transaction.Sql.Execute("REPLACE INTO settings VALUES ('last change', $1)", transaction.Now);
        return result;
    }

    private T Atomically<T>(StoreConnection connection, Func<T> work)
    {
        var result = connection.Atomically(work);
        if (connection.Sql.HasWritten)
            checkpointer.Wrote();
        return result;
    }

    /// <summary>The database's file in the folder, made readable by its owner alone if it is new.</summary>
    private static string Create(string folder)
    {
        var file = FileIn(Directory.CreateDirectory(folder).FullName);

        // The file holds the key that signs tokens.
        if (!File.Exists(file) && !OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            File.Open(
                    file,
                    new FileStreamOptions
                    {
                        Mode = FileMode.OpenOrCreate,
                        Access = FileAccess.Write,
                        UnixCreateMode = ownerOnly,
                    }
                )
                .Dispose();
        }

        return file;
    }

    private sealed class Turn(SemaphoreSlim line) : IDisposable
    {
        private int isOver;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isOver, 1) == 0)
                line.Release();
        }
    }
}

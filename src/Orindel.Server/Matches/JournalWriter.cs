using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Matches;

/// <summary>
/// Appends the matches' new journal entries to the database on a thread of its own, those of every match that is
/// waiting together in one transaction, and only then sends what the work told the clients. A match hands its work over
/// and goes on: no thread waits for a commit, so a busy host does not run out of threads while the database is slow.
/// </summary>
internal sealed class JournalWriter : IDisposable
{
    private readonly Database database;
    private readonly Func<IDisposable?> hold;
    private readonly Lock gate = new();
    private readonly SemaphoreSlim woken = new(0);
    private readonly Thread writer;
    private List<Pending> waiting = [];

    /// <summary>The batch being written, until its pushes have gone out.</summary>
    private List<Pending> writing = [];
    private volatile bool isStopping;

    public JournalWriter(Database database, Func<IDisposable?> hold)
    {
        (this.database, this.hold) = (database, hold);
        writer = new(Write) { IsBackground = true, Name = "Journal writer" };
        writer.Start();
    }

    /// <summary>
    /// Hands the work over, under the match's lock. Its entries are committed, then its pushes sent, after those of the
    /// match's earlier work; work with nothing to write and nothing before it goes out at once.
    /// </summary>
    /// <param name="failed">Called, once the writing has failed, for a match whose entries are lost.</param>
    public void Save(Project project, string matchId, MatchWork work, Action<Exception> failed)
    {
        lock (gate)
        {
            if (work.HasEntries || IsOnItsWay(project, matchId))
            {
                waiting.Add(new(project, matchId, work, failed, hold()));
                if (waiting.Count == 1)
                    woken.Release();
            }
            else
            {
                work.Send();
                return;
            }
        }

        // Once the writer has stopped, the last work of a closing host is written on its own thread.
        if (isStopping)
            WriteWaiting();
    }

    /// <summary>
    /// Ends when the match has nothing left to write; null when it has nothing now. A transaction that reads the match
    /// waits for it outside the database, so that what it reads has been committed.
    /// </summary>
    public Task? Writing(Project project, string matchId)
    {
        lock (gate)
            return (
                waiting.FindLast(pending => pending.Is(project, matchId))
                ?? writing.FindLast(pending => pending.Is(project, matchId))
            )
                ?.Done
                .Task;
    }

    /// <summary>Whether earlier work of the match is waiting or being written; its pushes have not all gone out.</summary>
    private bool IsOnItsWay(Project project, string matchId) =>
        waiting.Exists(pending => pending.Is(project, matchId))
        || writing.Exists(pending => pending.Is(project, matchId));

    /// <summary>Writes what is waiting and stops.</summary>
    public void Dispose()
    {
        isStopping = true;
        woken.Release();
        writer.Join();
        WriteWaiting();
    }

    private void Write()
    {
        while (!isStopping)
        {
            woken.Wait();
            if (!isStopping)
                WriteWaiting();
        }
    }

    /// <summary>Writes one batch, and wakes itself again for what came meanwhile.</summary>
    private void WriteWaiting()
    {
        Project project;
        lock (gate)
        {
            if (waiting.Count == 0)
                return;
            project = waiting[0].Project;
        }

        List<Pending> batch = [];
        try
        {
            // The journal belongs to no project's documents, so one transaction serves the matches of every game. The
            // batch is taken once the transaction has the file, so that what came while it waited goes with it; until
            // its pushes are out, a transaction that reads one of its matches waits for it.
            database.RunJournal(
                project,
                store =>
                {
                    lock (gate)
                        (batch, waiting, writing) = (waiting, [], waiting);
                    foreach (var pending in batch)
                        pending.Work.Save(store, pending.MatchId);
                }
            );
            foreach (var pending in batch)
                pending.Finish(failure: null);
        }
        catch (Exception failure)
        {
            if (batch.Count == 0)
            {
                lock (gate)
                    (batch, waiting, writing) = (waiting, [], waiting);
            }
            SharedLog.Error($"[Server] The matches' journal could not be written: {failure}");
            foreach (var pending in batch)
                pending.Finish(failure);
        }

        lock (gate)
        {
            writing = [];
            if (waiting.Count > 0)
                woken.Release();
        }
    }

    private sealed class Pending(
        Project project,
        string matchId,
        MatchWork work,
        Action<Exception> failed,
        IDisposable? held
    )
    {
        public Project Project => project;
        public string MatchId => matchId;
        public MatchWork Work => work;
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Is(Project other, string otherMatch) => other == project && otherMatch == matchId;

        public void Finish(Exception? failure)
        {
            try
            {
                if (failure is null)
                    work.Send();
                else
                    failed(failure);
            }
            catch (Exception error)
            {
                // The writer goes on for the other matches.
                SharedLog.Error($"[Server] Match {matchId} after its journal was written: {error}");
            }
            finally
            {
                Done.TrySetResult();
                held?.Dispose();
            }
        }
    }
}

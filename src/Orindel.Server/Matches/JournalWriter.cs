using System.Runtime.ExceptionServices;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;

namespace Orindel.Server.Matches;

/// <summary>
/// Appends the matches' new journal entries to the database, those of every match that is waiting together in one
/// transaction. Each caller waits until its entries are committed; the first of those waiting writes for them all, so
/// that a busy host takes the database's lock once for many matches rather than once for each.
/// </summary>
internal sealed class JournalWriter(Database database)
{
    private readonly Lock gate = new();
    private List<Pending> waiting = [];
    private bool isWriting;

    /// <summary>Returns once the work's entries are committed; throws what the commit threw.</summary>
    public void Save(Project project, string matchId, MatchWork work)
    {
        var pending = new Pending(project, matchId, work);
        lock (gate)
        {
            waiting.Add(pending);
            pending.Leads = !isWriting;
            isWriting = true;
        }

        while (true)
        {
            if (pending.Leads)
            {
                WriteWaiting();
                break;
            }

            pending.Woken.Wait();
            pending.Woken.Reset();
            if (pending.IsDone)
                break;
        }

        pending.Woken.Dispose();
        pending.Error?.Throw();
    }

    /// <summary>Writes one batch, then hands the writing on to the first of those who came meanwhile.</summary>
    private void WriteWaiting()
    {
        List<Pending> batch;
        lock (gate)
            (batch, waiting) = (waiting, []);

        ExceptionDispatchInfo? error = null;
        try
        {
            // The journal belongs to no project's documents, so one transaction serves the matches of every game.
            database.Run(
                batch[0].Project,
                store =>
                {
                    foreach (var pending in batch)
                        pending.Work.Save(store, pending.MatchId);
                }
            );
        }
        catch (Exception failure)
        {
            error = ExceptionDispatchInfo.Capture(failure);
        }

        foreach (var pending in batch)
        {
            (pending.Error, pending.IsDone) = (error, true);
            pending.Woken.Set();
        }

        lock (gate)
        {
            if (waiting.Count == 0)
            {
                isWriting = false;
                return;
            }

            var next = waiting[0];
            next.Leads = true;
            next.Woken.Set();
        }
    }

    private sealed class Pending(Project project, string matchId, MatchWork work)
    {
        public Project Project => project;
        public string MatchId => matchId;
        public MatchWork Work => work;
        public ManualResetEventSlim Woken { get; } = new();
        public volatile bool Leads;
        public volatile bool IsDone;
        public ExceptionDispatchInfo? Error;
    }
}

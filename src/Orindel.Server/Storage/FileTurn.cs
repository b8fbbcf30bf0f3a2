namespace Orindel.Server.Storage;

/// <summary>
/// The file's one writer at a time, between the functions' connection and the journal's. The journal goes next
/// whenever it waits: every match's steps wait for its commit, so it waits for the function's transaction under way
/// and never for those queued behind it. Both connections take their turn here rather than polling SQLite's busy file.
/// </summary>
internal sealed class FileTurn
{
    private readonly object gate = new();
    private bool isTaken;
    private bool isJournalWaiting;

    /// <summary>Whether the journal is waiting for its turn; for a test to know when to let go.</summary>
    internal bool IsJournalWaiting
    {
        get
        {
            lock (gate)
                return isJournalWaiting;
        }
    }

    public Taken Enter(bool isJournal)
    {
        lock (gate)
        {
            isJournalWaiting |= isJournal;
            while (isTaken || (!isJournal && isJournalWaiting))
                Monitor.Wait(gate);
            isTaken = true;
            if (isJournal)
                isJournalWaiting = false;
        }
        return new(this);
    }

    private void Exit()
    {
        lock (gate)
        {
            isTaken = false;
            Monitor.PulseAll(gate);
        }
    }

    public readonly struct Taken(FileTurn turn) : IDisposable
    {
        public void Dispose() => turn.Exit();
    }
}

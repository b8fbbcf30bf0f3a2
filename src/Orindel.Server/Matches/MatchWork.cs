using Orindel.Server.Hubs;
using Orindel.Server.Storage;

namespace Orindel.Server.Matches;

/// <summary>
/// One piece of work on one match, done under that match's own lock. What it adds to the journal is stored before
/// anything that it tells the clients goes out, so that no client is ever shown a step that a restart would not replay.
/// </summary>
internal sealed class MatchWork(DateTime now)
{
    private readonly List<JournalEntry> entries = [];
    private readonly List<Action> pushes = [];
    private Action? sent;

    /// <summary>The UTC time at which the work began.</summary>
    public DateTime Now { get; } = now;

    public bool HasEntries => entries.Count > 0;

    public void Journal(JournalEntry entry) => entries.Add(entry);

    /// <summary>Takes the arguments as they are now; they go out with <see cref="Send"/>.</summary>
    public void Push(ClientChannel channel, string method, params object?[] arguments) =>
        pushes.Add(channel.Prepare(method, arguments));

    /// <summary>Appends the new entries to the match's journal, in the order in which they happened.</summary>
    public void Save(Transaction store, string matchId)
    {
        var archive = new MatchArchive(store);
        foreach (var entry in entries)
            archive.Append(matchId, entry);
        entries.Clear();
    }

    /// <summary>Called once the pushes have gone out.</summary>
    public void WhenSent(Action action) => sent = action;

    public void Send()
    {
        foreach (var push in pushes)
            push();
        pushes.Clear();
        sent?.Invoke();
        sent = null;
    }
}

using System.Collections.Concurrent;

namespace Orindel.Engine.Logging;

/// <summary>
/// Collects what the current flow of execution logs until it is disposed, so that stages running side by side
/// do not see each other's entries.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly AsyncLocal<LogCapture?> Current = new();
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly LogCapture? outer = Current.Value;

    public LogCapture() => Current.Value = this;

    public IReadOnlyCollection<LogEntry> Entries => entries;
    public IEnumerable<LogEntry> Errors => entries.Where(entry => entry.IsError);

    public void Dispose() => Current.Value = outer;

    internal static void Offer(LogEntry entry)
    {
        for (var capture = Current.Value; capture is not null; capture = capture.outer)
            capture.entries.Enqueue(entry);
    }
}

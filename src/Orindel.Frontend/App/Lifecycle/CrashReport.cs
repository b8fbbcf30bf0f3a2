/*
 * Gathers facts while the app runs and turns them into text on request. The constructor hooks into
 * the log, so entries are collected from then until Dispose. One lock guards the metadata and the
 * lines, so Describe never reads either while another thread changes it.
 */
using Orindel.Engine.Logging;

namespace Orindel.Frontend.App.Lifecycle;

/// <summary>What is worth knowing should the process die: who played, against what, and the log's last lines.</summary>
public sealed class CrashReport : IDisposable
{
    private const int LogBufferSize = 50;

    private readonly Lock gate = new();
    private readonly SortedDictionary<string, string?> metadata = new(StringComparer.Ordinal);
    private readonly Queue<LogEntry> lastLines = [];

    public CrashReport() => Log.Written += Remember;

    public void SetUserMetadata(string key, string? value)
    {
        lock (gate)
            metadata[key] = value;
    }

    public string Describe(object cause)
    {
        // Puts the cause first, then the metadata sorted by key, then the log lines from oldest to
        // newest, with blank lines between.
        lock (gate)
            return string.Join(
                '\n',
                [cause, "", .. metadata.Select(pair => $"{pair.Key}: {pair.Value}"), "", .. lastLines.Cast<object>()]
            );
    }

    public void Dispose() => Log.Written -= Remember;

    private void Remember(LogEntry entry)
    {
        lock (gate)
        {
            // Makes room before adding: the 51st entry pushes out the first, so the queue stays at
            // 50.
            if (lastLines.Count == LogBufferSize)
                lastLines.Dequeue();
            lastLines.Enqueue(entry);
        }
    }
}

/*
 * Counts document reads in two process-wide counters, split by whether the data came from the
 * cache, and writes log lines while the switch is on.
 */
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

/// <summary>Read counters and a switchable log for database diagnostics.</summary>
public static class FirestoreInstrumentation
{
    /// <summary>
    /// Changed only through Interlocked, so that counts from several threads are not lost.
    /// </summary>
    private static int reads;
    private static int readsFromCache;

    public static bool LogEnabled { get; set; } = true;
    public static int Reads => reads;
    public static int ReadsFromCache => readsFromCache;

    public static void Observe(CloudSnapshot? snapshot, string methodName)
    {
        // Picks the counter by reference. A null snapshot counts nothing.
        if (snapshot?.Metadata is { } metadata)
            Interlocked.Increment(ref metadata.IsFromCache ? ref readsFromCache : ref reads);
    }

    public static void Observe(CloudQuerySnapshot? snapshot, string methodName)
    {
        // Counts changes, not results: three changes with one from the cache add 2 to Reads and 1
        // to ReadsFromCache.
        foreach (var change in snapshot?.GetChanges() ?? [])
            Observe(change.Document, methodName);
    }

    public static void Log(string message)
    {
        // The full name is needed because Log means this method here.
        if (LogEnabled)
            Engine.Logging.Log.Info($"[DB] {message}");
    }

    public static void Reset()
    {
        Interlocked.Exchange(ref reads, 0);
        Interlocked.Exchange(ref readsFromCache, 0);
    }
}

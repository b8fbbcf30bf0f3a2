/*
 * Listens to the runtime's own event source and adds up, by type name, the allocation samples that
 * it reports. Creating the object starts the listening and disposing of it ends it; Types can be
 * read at any time between. Events may arrive on several threads at once, so the totals are only
 * touched under the gate.
 */
using System.Diagnostics.Tracing;

namespace Orindel.Benchmarks.Windowed;

/// <summary>
/// Names what the process allocates while it listens: the runtime reports the type of the object that crosses each
/// further 100 KB or so, on any thread.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    /// <summary>
    /// Initializers run before the base constructor, which may already call OnEventSourceCreated
    /// and let events in, so both fields must be set here and not in a constructor.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Dictionary<string, (int Samples, long Bytes)> types = [];

    /// <summary>The types sampled, most bytes first.</summary>
    public IReadOnlyList<(string Type, int Samples, long Bytes)> Types
    {
        get
        {
            lock (gate)
                return
                [
                    .. types
                        .Select(type => (type.Key, type.Value.Samples, type.Value.Bytes))
                        .OrderByDescending(type => type.Bytes),
                ];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs report)
    {
        // The runtime appends a version to the event's name, as in GCAllocationTick_V4, so only
        // the beginning is compared.
        if (report.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true)
            return;

        var type = Payload(report, "TypeName") as string ?? "?";
        // The amount arrives boxed as an unsigned number, which a plain cast to long would reject.
        var bytes = Convert.ToInt64(Payload(report, "AllocationAmount64") ?? 0L);
        lock (gate)
        {
            // A new type starts from (0, 0): samples of 100,000 and 120,000 bytes leave (2,
            // 220,000).
            var (samples, total) = types.GetValueOrDefault(type);
            types[type] = (samples + 1, total + bytes);
        }
    }

    private static object? Payload(EventWrittenEventArgs report, string name) =>
        report.PayloadNames?.IndexOf(name) is >= 0 and var at ? report.Payload?[at] : null;
}

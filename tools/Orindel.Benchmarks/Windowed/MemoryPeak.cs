using System.Globalization;

namespace Orindel.Benchmarks.Windowed;

/// <summary>
/// Reads what the process holds a few times a second, and keeps what it was made of at its highest: the kernel's peak
/// names only the sum. Mapped memory counts once for each place it is mapped, so the runtime's compiled code, which is
/// mapped twice (once to write and once to run), counts twice.
/// </summary>
internal sealed class MemoryPeak : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(250);
    private readonly Lock gate = new();
    private readonly Timer timer;
    private Reading highest;

    public MemoryPeak() => timer = new Timer(_ => Sample(), null, TimeSpan.Zero, Period);

    /// <summary>In MiB; the managed heap as committed, its large objects and the gaps among them as the last collection left them.</summary>
    public readonly record struct Reading(
        double Resident,
        double Anonymous,
        double Files,
        double Shared,
        double Managed,
        double LargeObjects,
        double LargeFree
    );

    public Reading Highest
    {
        get
        {
            Sample();
            lock (gate)
                return highest;
        }
    }

    /// <summary>Stops reading while <paramref name="measure"/> runs, so that a count of what the app allocates leaves the readings out.</summary>
    public T Paused<T>(Func<T> measure)
    {
        timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        try
        {
            return measure();
        }
        finally
        {
            timer.Change(TimeSpan.Zero, Period);
        }
    }

    public void Dispose() => timer.Dispose();

    private void Sample()
    {
        if (!File.Exists(StatusFile))
            return;

        var fields = File.ReadLines(StatusFile)
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1].Trim());
        double Mebibytes(string name) =>
            fields.TryGetValue(name, out var value)
                ? double.Parse(value.Split(' ')[0], CultureInfo.InvariantCulture) / 1024
                : double.NaN;

        var collected = GC.GetGCMemoryInfo();
        var large = collected.GenerationInfo[LargeObjectHeap];
        var reading = new Reading(
            Mebibytes("VmRSS"),
            Mebibytes("RssAnon"),
            Mebibytes("RssFile"),
            Mebibytes("RssShmem"),
            collected.TotalCommittedBytes / (double)(1 << 20),
            large.SizeAfterBytes / (double)(1 << 20),
            large.FragmentationAfterBytes / (double)(1 << 20)
        );
        lock (gate)
        {
            if (reading.Resident > highest.Resident)
                highest = reading;
        }
    }

    private const string StatusFile = "/proc/self/status";
    private const int LargeObjectHeap = 3;
}

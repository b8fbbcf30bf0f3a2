using System.Diagnostics;

namespace Orindel.Benchmarks;

internal static class Figures
{
    /// <summary>The most memory that this process has held.</summary>
    public static double PeakMebibytes => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

    /// <summary>
    /// The machine's load average over the last minute, where the system tells it: figures taken on a busy machine are
    /// worse than the code alone would give.
    /// </summary>
    public static double? MachineLoad =>
        File.Exists(LoadFile)
        && double.TryParse(
            File.ReadAllText(LoadFile).Split(' ')[0],
            System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture,
            out var load
        )
            ? load
            : null;

    private const string LoadFile = "/proc/loadavg";

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));

    /// <summary>A figure that lives in its third and fourth decimals, such as an equity lost a decision.</summary>
    public static void PrintFine(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.####}"));

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Min(sorted.Count * percent / 100, sorted.Count - 1)];
    }

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}

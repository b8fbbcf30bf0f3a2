using System.Diagnostics;

namespace Orindel.Benchmarks;

internal static class Figures
{
    /// <summary>The most memory that this process has held.</summary>
    public static double PeakMebibytes => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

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

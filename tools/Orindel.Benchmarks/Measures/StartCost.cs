using System.Globalization;
using System.Runtime;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// What the runtime did in a process so far: the methods that it compiled and how long that took, and the garbage
/// collected. All but the times are counts that do not depend on how busy the machine is, so two starts can be compared
/// on a shared machine where their times cannot.
/// </summary>
internal readonly record struct StartCost(
    long Methods,
    double CompileMs,
    int Collections,
    double PauseMs,
    double AllocatedMib
)
{
    public static StartCost SoFar() =>
        new(
            JitInfo.GetCompiledMethodCount(),
            JitInfo.GetCompilationTime().TotalMilliseconds,
            GC.CollectionCount(0),
            GC.GetTotalPauseDuration().TotalMilliseconds,
            GC.GetTotalAllocatedBytes() / (double)(1 << 20)
        );

    /// <summary>One line for a child process to print, read back by <see cref="Parse"/> whatever the culture.</summary>
    public string ToLine() =>
        FormattableString.Invariant($"{Methods} {CompileMs:R} {Collections} {PauseMs:R} {AllocatedMib:R}");

    public static StartCost Parse(string line) =>
        line.Split(' ') is [var methods, var compile, var collections, var pause, var allocated]
            ? new(
                long.Parse(methods, CultureInfo.InvariantCulture),
                double.Parse(compile, CultureInfo.InvariantCulture),
                int.Parse(collections, CultureInfo.InvariantCulture),
                double.Parse(pause, CultureInfo.InvariantCulture),
                double.Parse(allocated, CultureInfo.InvariantCulture)
            )
            : throw new FormatException($"Not a start's cost: {line}");
}

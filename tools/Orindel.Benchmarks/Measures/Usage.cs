using System.Diagnostics;
using System.Runtime;
using Orindel.Benchmarks.Windowed;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// The processor time of the whole process, the embedded server too, over a stretch of real time; less what the measure
/// spends asking whether to go on, which is the measure's and not the app's.
/// </summary>
/// <param name="Probe">The processor time of those questions, left out of <see cref="Cpu"/>.</param>
/// <param name="Jit">
/// The time that the runtime spent compiling code, on any thread: a part of <see cref="Cpu"/> while no thread waits
/// for a core, more than its share where one does.
/// </param>
internal readonly record struct Usage(TimeSpan Wall, TimeSpan Cpu, long Frames, TimeSpan Probe, TimeSpan Jit)
{
    public static readonly Usage Zero = default;

    public double CpuPercent => Percent(Cpu);
    public double ProbePercent => Percent(Probe);
    public double JitPercent => Percent(Jit);
    public double FramesPerSecond => Wall > TimeSpan.Zero ? Frames / Wall.TotalSeconds : 0;

    public static Usage operator +(Usage a, Usage b) =>
        new(a.Wall + b.Wall, a.Cpu + b.Cpu, a.Frames + b.Frames, a.Probe + b.Probe, a.Jit + b.Jit);

    /// <summary>Runs frames at the window's own pace for at most the given time, while the condition holds.</summary>
    public static Usage While(WindowedApp app, TimeSpan longest, Func<bool> condition)
    {
        Profiler.Enable(true);
        try
        {
            return Measure(() => app.Host.Step(), () => app.Window.Window.FramesShown, longest, condition);
        }
        finally
        {
            Profiler.Enable(false);
        }
    }

    /// <summary>Takes steps for at most the given time, while the condition holds.</summary>
    public static Usage Measure(Action step, Func<long> framesShown, TimeSpan longest, Func<bool> condition)
    {
        using var process = Process.GetCurrentProcess();
        var probe = TimeSpan.Zero;
        var (start, cpu, frames, jit) = (
            Stopwatch.GetTimestamp(),
            process.TotalProcessorTime,
            framesShown(),
            JitInfo.GetCompilationTime()
        );
        while (Stopwatch.GetElapsedTime(start) < longest && Holds())
            step();
        process.Refresh();
        return new(
            Stopwatch.GetElapsedTime(start),
            process.TotalProcessorTime - cpu - probe,
            framesShown() - frames,
            probe,
            JitInfo.GetCompilationTime() - jit
        );

        // Such a question looks through the whole scene in every frame, which the app itself never does.
        bool Holds()
        {
            var before = ThreadCpu.Milliseconds();
            var holds = condition();
            if (before is { } asked && ThreadCpu.Milliseconds() is { } answered)
                probe += TimeSpan.FromMilliseconds(answered - asked);
            return holds;
        }
    }

    private double Percent(TimeSpan part) => Wall > TimeSpan.Zero ? part / Wall * 100 : 0;
}

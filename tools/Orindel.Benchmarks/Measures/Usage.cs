using System.Diagnostics;
using Orindel.Benchmarks.Windowed;

namespace Orindel.Benchmarks.Measures;

/// <summary>The processor time of the whole process, the embedded server too, over a stretch of real time.</summary>
internal readonly record struct Usage(TimeSpan Wall, TimeSpan Cpu, long Frames)
{
    public static readonly Usage Zero = default;

    public double CpuPercent => Wall > TimeSpan.Zero ? Cpu / Wall * 100 : 0;
    public double FramesPerSecond => Wall > TimeSpan.Zero ? Frames / Wall.TotalSeconds : 0;

    public static Usage operator +(Usage a, Usage b) => new(a.Wall + b.Wall, a.Cpu + b.Cpu, a.Frames + b.Frames);

    /// <summary>Runs frames at the window's own pace for at most the given time, while the condition holds.</summary>
    public static Usage While(WindowedApp app, TimeSpan longest, Func<bool> condition)
    {
        using var process = Process.GetCurrentProcess();
        var (start, cpu, frames) = (
            Stopwatch.GetTimestamp(),
            process.TotalProcessorTime,
            app.Window.Window.FramesShown
        );
        while (Stopwatch.GetElapsedTime(start) < longest && condition())
            app.Host.Step();
        process.Refresh();
        return new(
            Stopwatch.GetElapsedTime(start),
            process.TotalProcessorTime - cpu,
            app.Window.Window.FramesShown - frames
        );
    }
}

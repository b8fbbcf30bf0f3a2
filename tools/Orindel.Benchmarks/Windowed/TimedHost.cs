using System.Diagnostics;
using Orindel.Desktop.Windowing;

namespace Orindel.Benchmarks.Windowed;

/// <summary>Runs the window's frames at their real pace, and times those that are drawn.</summary>
internal sealed class TimedHost(WindowHost host) : DrivenHost
{
    private readonly List<FrameRecord> frames = new(capacity: 1 << 16);
    private readonly long started = Stopwatch.GetTimestamp();

    public override Stage Stage => host.Stage;

    /// <summary>Each frame drawn while the action runs.</summary>
    public List<FrameRecord> Record(Action action)
    {
        var first = frames.Count;
        action();
        return frames[first..];
    }

    protected override void RunFrame()
    {
        var between = host.AwaitFrame();
        var (start, shown) = (Stopwatch.GetTimestamp(), host.Window.FramesShown);
        host.RunFrame();
        if (host.Window.FramesShown > shown)
        {
            // Only a hitch is asked whether it was loading, so that the frames are not slowed by looking.
            var milliseconds = between.TotalMilliseconds + Figures.MillisecondsSince(start);
            var loading = milliseconds > FrameRecords.Hitch ? LoadingCovers.Shown(Stage) : null;
            var seconds = Stopwatch.GetElapsedTime(started, start).TotalSeconds;
            frames.Add(new(milliseconds, between.TotalMilliseconds, seconds, loading));
        }

        // What breaks off a move when the table asks a question listens here.
        OnStepped();
    }
}

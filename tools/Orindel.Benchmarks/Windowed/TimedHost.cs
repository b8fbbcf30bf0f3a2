using System.Diagnostics;
using Orindel.Desktop.Windowing;

namespace Orindel.Benchmarks.Windowed;

/// <summary>Runs the window's frames at their real pace, and times those that are drawn.</summary>
internal sealed class TimedHost(WindowHost host) : DrivenHost
{
    private readonly List<double> frames = new(capacity: 1 << 16);

    public override Stage Stage => host.Stage;

    /// <summary>The milliseconds of each frame drawn while the action runs, with all work since the frame before.</summary>
    public List<double> Record(Action action)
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
            frames.Add(between.TotalMilliseconds + Figures.MillisecondsSince(start));

        // What breaks off a move when the table asks a question listens here.
        OnStepped();
    }
}

namespace Orindel.Engine.Timing;

/// <summary>The time of the current frame, in seconds since the stage began.</summary>
public sealed class FrameTime
{
    // After a stall, animation carries on from where it was instead of jumping to its end.
    private const double LongestStep = 1 / 3.0;

    private readonly Clock clock;
    private readonly long origin;

    internal FrameTime(Clock clock) => (this.clock, origin) = (clock, clock.GetTimestamp());

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    internal void BeginFrame()
    {
        var now = clock.GetElapsedTime(origin).TotalSeconds;
        var scaled = Math.Min(now - UnscaledNow, LongestStep) * Scale;
        (Delta, UnscaledDelta) = ((float)scaled, (float)(now - UnscaledNow));
        (Now, UnscaledNow) = (Now + scaled, now);
        Frame++;
    }
}

namespace Orindel.Engine.Animation;

/// <summary>One run through a clip. It poses the nodes first and then raises the events that it passed.</summary>
internal sealed class Playhead(AnimationClip? clip, Action<string> raise, double startTime = 0)
{
    // Frame times are rounded, and sixty of them should make a second.
    private const double Tolerance = 1e-4;

    private bool isStopped;
    private bool isAtRest;
    private long eventsRaised = CountEvents(clip, startTime - 2 * Tolerance);

    /// <summary>Seconds since the clip's start; it runs on past the end.</summary>
    public double Time { get; private set; } = startTime;

    public float Length => clip?.Length ?? 0;
    public bool HasPassedEnd => Time + Tolerance >= Length;

    /// <summary>
    /// Whether the last advance left the pose as it was and going on would too, unless its clip has begun to loop
    /// since; the clock runs on.
    /// </summary>
    public bool IsAtRest => clip is null || isAtRest && !Loops(clip);

    /// <summary>Keeps an event's handler, which may have started something else, from hearing further events.</summary>
    public void Stop() => isStopped = true;

    /// <param name="holdAtEnd">Whether even a looping clip goes no further than its end.</param>
    public void Advance(double seconds, bool holdAtEnd = false)
    {
        Time = Math.Max(Time + seconds, 0);
        var holds = HasPassedEnd && (holdAtEnd || !Loops(clip));
        if (clip is null || isAtRest && holds)
            return;

        isAtRest = holds;
        Pose();
        var due = holds ? clip.Events.Count : CountEvents(clip, Time);
        while (!isStopped && eventsRaised < due)
            raise(clip.Events[(int)(eventsRaised++ % clip.Events.Count)].Name);
    }

    /// <summary>Moves the clock of a run at rest, which is all that advancing it would do.</summary>
    public void Coast(double seconds) => Time = Math.Max(Time + seconds, 0);

    public void Pose() =>
        clip?.Sample(
            (float)(
                isAtRest ? Length
                : Loops(clip) ? Time % Length
                : Time
            )
        );

    private static bool Loops(AnimationClip? clip) => clip is { IsLooping: true, Length: > 0 };

    private static long CountEvents(AnimationClip? clip, double time)
    {
        if (clip is null || time + Tolerance < 0)
            return 0;

        var passes = Loops(clip) ? (long)((time + Tolerance) / clip.Length) : 0;
        var inPass = 0;
        while (
            inPass < clip.Events.Count && passes * (double)clip.Length + clip.Events[inPass].Time <= time + Tolerance
        )
            inPass++;
        return passes * clip.Events.Count + inPass;
    }
}

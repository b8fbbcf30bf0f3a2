namespace Orindel.Engine.Animation;

/// <summary>Plays one clip at a time.</summary>
/// <param name="autoplay">A clip that starts over whenever the player is switched on.</param>
public sealed class ClipPlayer(AnimationClip? autoplay = null) : AnimationDriver
{
    private Playhead? playhead;
    private Action? onFinished;

    public AnimationClip? Clip
    {
        get => field ?? autoplay;
        private set;
    }
    public bool IsPlaying => playhead is not null;

    /// <summary>Seconds into the clip that plays.</summary>
    public double Time => playhead?.Time ?? 0;

    /// <param name="finished">Runs at the clip's end, unless it is stopped or replaced before.</param>
    public void Play(AnimationClip clip, Action? finished = null, float startTime = 0)
    {
        Stop();
        (Clip, playhead, onFinished) = (clip, new(clip, Raise, startTime), finished);
        playhead.Pose();
    }

    public void Stop()
    {
        playhead?.Stop();
        (playhead, onFinished) = (null, null);
    }

    private protected override void Advance(double seconds)
    {
        if (playhead is not { } run)
            return;

        run.Advance(seconds);
        if (run != playhead || !run.HasPassedEnd)
            return;

        var finished = onFinished;
        onFinished = null;
        if (Clip is { IsLooping: false })
            playhead = null;
        Guard.Run(finished);
    }

    private protected override void Pose()
    {
        if (playhead is null && autoplay is not null)
            Play(autoplay);
    }

    private protected override void Reset() => Stop();
}

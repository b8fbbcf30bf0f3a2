namespace Orindel.Frontend.CoreGame.Gestures;

/// <summary>One pointer position of a gesture, in screen pixels (y up), at a time in seconds.</summary>
public readonly record struct PointerSample(double Time, Vector2 Position);

/// <summary>When a pointer's movement counts as a flick.</summary>
public abstract record FlickRule
{
    /// <summary>Drops the samples this rule no longer reads, before one taken at <paramref name="now"/> is added.</summary>
    public abstract void Prune(List<PointerSample> history, double now);

    /// <param name="history">The kept samples, oldest first; the newest is the event being judged.</param>
    /// <param name="pixelsPerUnit">The canvas's scale factor, for rules measured in canvas units.</param>
    public abstract bool IsFlick(IReadOnlyList<PointerSample> history, float dpi, float pixelsPerUnit);
}

/// <summary>
/// The movement since the previous event is fast: its squared length in pixels, divided by the screen's dots per inch,
/// exceeds <see cref="Threshold"/>, and it points within <see cref="MaxAngleFromUp"/> degrees of straight up (any
/// direction when that is null). The squared length makes the test steeper for fast moves, as the hands expect.
/// </summary>
public sealed record FlickSinceLastMove(float? MaxAngleFromUp, float Threshold = 1.2f) : FlickRule
{
    public override void Prune(List<PointerSample> history, double now) =>
        history.RemoveRange(0, Math.Max(history.Count - 1, 0));

    public override bool IsFlick(IReadOnlyList<PointerSample> history, float dpi, float pixelsPerUnit)
    {
        if (history.Count < 2)
            return false;

        var delta = history[^1].Position - history[^2].Position;
        if (MaxAngleFromUp is { } limit && AngleFromUp(delta) >= limit)
            return false;
        return delta.LengthSquared() / dpi > Threshold;
    }

    private static float AngleFromUp(Vector2 delta) =>
        delta == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(delta.X), delta.Y));
}

/// <summary>
/// The pointer has risen more than <see cref="MinRise"/> canvas units, more steeply than 45 degrees, since the newest
/// sample at least <see cref="LookBackSeconds"/> old (the oldest kept when none is that old).
/// </summary>
public sealed record FlickWithinWindow(float MinRise = 30, double LookBackSeconds = 0.1, double HistoryMultiplier = 1.5)
    : FlickRule
{
    public override void Prune(List<PointerSample> history, double now) =>
        history.RemoveAll(old => now - old.Time > LookBackSeconds * HistoryMultiplier);

    public override bool IsFlick(IReadOnlyList<PointerSample> history, float dpi, float pixelsPerUnit)
    {
        if (history.Count < 2)
            return false;

        var now = history[^1];
        var reference = history[0];
        for (var i = history.Count - 1; i >= 0; i--)
        {
            if (now.Time - history[i].Time >= LookBackSeconds)
            {
                reference = history[i];
                break;
            }
        }
        var rise = (now.Position - reference.Position) / pixelsPerUnit;
        return rise.Y > MathF.Abs(rise.X) && rise.Y > MinRise;
    }
}

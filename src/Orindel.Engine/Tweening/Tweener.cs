using Orindel.Engine.Drawing;
using Orindel.Engine.Timing;

namespace Orindel.Engine.Tweening;

/// <summary>Makes and plays the tweens of a stage.</summary>
public sealed class Tweener(FrameTime time)
{
    private readonly List<Tween> tweens = [];

    /// <summary>The speed of all tweens that are not unscaled, on top of the stage's time scale.</summary>
    public float TimeScale { get; set; } = 1;

    public Sequence Sequence() => Start(new Sequence());

    /// <summary>Calls back after a time, in the next frame at the earliest.</summary>
    public Tween Delay(double seconds, Action? callback = null, bool scaled = false) =>
        Start(new Interval(seconds) { FirstFrame = time.Frame + 1 }).SetUnscaled(!scaled).OnComplete(callback);

    public ValueTween<float> To(Func<float> get, Action<float> set, float end, double seconds) =>
        Custom(get, set, (start, t) => float.Lerp(start, end, t), seconds);

    public ValueTween<int> To(Func<int> get, Action<int> set, int end, double seconds) =>
        Custom(get, set, (start, t) => (int)Math.Round(double.Lerp(start, end, t)), seconds);

    public ValueTween<long> To(Func<long> get, Action<long> set, long end, double seconds) =>
        Custom(get, set, (start, t) => t == 1 ? end : (long)Math.Round(double.Lerp(start, end, t)), seconds);

    public ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, double seconds) =>
        Custom(get, set, (start, t) => Vector2.Lerp(start, end, t), seconds);

    public ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, double seconds) =>
        Custom(get, set, (start, t) => Color.Lerp(start, end, t), seconds);

    public ValueTween<float> Value(float from, float to, double seconds, Action<float> show) =>
        To(() => from, show, to, seconds);

    public ValueTween<int> Count(int from, int to, double seconds, Action<int> show) =>
        To(() => from, show, to, seconds);

    public ValueTween<long> Count(long from, long to, double seconds, Action<long> show) =>
        To(() => from, show, to, seconds);

    /// <param name="valueAt">The value for a start value and an eased progress.</param>
    public ValueTween<T> Custom<T>(Func<T> get, Action<T> set, Func<T, float, T> valueAt, double seconds) =>
        Start(new ValueTween<T>(get, set, valueAt, seconds));

    public bool IsTweening(object target) => tweens.Exists(tween => IsRoot(tween) && tween.Target == target);

    /// <summary>
    /// Whether a tween that comes to an end moves, fades or counts down the node or one of its components, or lives as
    /// long as the node: what such a tween plays is on its way, not at rest.
    /// </summary>
    public bool IsPassing(Node node) =>
        tweens.Exists(tween =>
            IsRoot(tween)
            && tween.Length != Micros.Never
            && (
                tween.Link == node
                || tween.Target == node
                || tween.Target is Component { Node: var owner } && owner == node
            )
        );

    /// <summary>Kills the tweens of a target. Those inside a sequence are the sequence's business.</summary>
    public void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && IsRoot(tweens[i]))
                tweens[i].Kill(complete);
        }
    }

    public void KillAll(bool complete = false)
    {
        foreach (var tween in tweens.FindAll(IsRoot))
            tween.Kill(complete);
    }

    internal void Update()
    {
        // Tweens that the callbacks start play from the next frame on.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!IsRoot(tween))
                continue;

            if (tween.Link is { IsDestroyed: true })
                tween.Kill();
            else if (!tween.IsPaused && time.Frame >= tween.FirstFrame)
                tween.Advance(tween.IsUnscaled ? time.UnscaledDelta : time.Delta * TimeScale);
        }

        tweens.RemoveAll(static tween => !IsRoot(tween));
    }

    private static bool IsRoot(Tween tween) => tween is { IsActive: true, IsNested: false };

    private T Start<T>(T tween)
        where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }
}

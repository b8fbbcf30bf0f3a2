namespace Orindel.Engine.Animation;

/// <summary>
/// Keyed properties and named events on a timeline of known length. Before its first key a property holds that key's
/// value, and after its last that one's.
/// </summary>
public sealed class AnimationClip(float length, string name = "")
{
    private readonly OrderedDictionary<(object Target, string Property), ClipTrack> tracks = [];
    private readonly List<(float Time, string Name)> events = [];
    private (float Start, float End) window = (0, length);

    public string Name { get; internal set; } = name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsLooping { get; private set; }

    internal IReadOnlyList<(float Time, string Name)> Events => events;

    public AnimationClip Loop(bool loops = true)
    {
        IsLooping = loops;
        return this;
    }

    /// <summary>Confines the from-to changes that follow to a part of the clip; at first they span all of it.</summary>
    public AnimationClip During(float start, float end)
    {
        window = (start, end);
        return this;
    }

    /// <summary>Adds the same motion for each item, each <paramref name="gap"/> seconds after the one before.</summary>
    public AnimationClip Stagger<T>(IEnumerable<T> items, float gap, Action<AnimationClip, T> animate)
    {
        var (start, end) = window;
        foreach (var (index, item) in items.Index())
            animate(During(start + index * gap, end + index * gap), item);
        return During(start, end);
    }

    public AnimationClip Raise(float time, string eventName)
    {
        time = Math.Clamp(time, 0, length);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        return this;
    }

    /// <summary>Changes any number of a target; <paramref name="property"/> tells its tracks apart.</summary>
    public AnimationClip Value(
        object target,
        string property,
        Action<float> set,
        float from,
        float to,
        Easing ease = default
    ) => Add(target, property, window.Start, window.End, t => set(float.Lerp(from, to, ease.Evaluate(t))));

    /// <summary>Leads any number of a target smoothly through keys, whose times are the clip's.</summary>
    public AnimationClip Keys(object target, string property, Action<float> set, (float Time, float Value)[] keys)
    {
        var curve = Curve.Through(keys);
        var (start, end) = (keys[0].Time, keys[^1].Time);
        return Add(target, property, start, end, t => set(curve.Evaluate(float.Lerp(start, end, t))));
    }

    /// <summary>Gives a property one value up to a moment, and another from then on.</summary>
    public AnimationClip Switch<T>(object target, string property, Action<T> set, float time, T before, T after) =>
        Add(target, property, time, time, t => set(t < 1 ? before : after));

    /// <summary>Poses everything as it is at a time, raising no events.</summary>
    public void Sample(float time)
    {
        foreach (var (_, track) in tracks)
            track.Sample(time);
    }

    private AnimationClip Add(object target, string property, float start, float end, Action<float> apply)
    {
        if (!tracks.TryGetValue((target, property), out var track))
            tracks[(target, property)] = track = new();
        track.Add(start, end, apply);
        return this;
    }
}

/*
 * Plays child tweens on one timeline, kept as a list sorted by start in microseconds. Append, Join
 * and Insert only choose the start; Add checks the tween, marks it as nested, files it and
 * stretches the length. Play drives the children that have started, each with time counted from
 * its own start, while Show displays the state at a given moment. Killing the sequence kills its
 * children.
 */
namespace Orindel.Engine.Tweening;

/// <summary>A timeline of tweens and callbacks. What starts at the same moment runs in the order it was added.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(long Start, Tween Tween)> entries = [];
    private long length;
    /// <summary>
    /// Where Join starts. After an Append of 1 s and a Join of 2 s the length is 2 s, so the next
    /// Append, and a Join after it, start at 2 s.
    /// </summary>
    private long lastAppended;

    internal Sequence() { }

    private protected override long PassLength => length;

    private protected override long NextMomentInPass
    {
        get
        {
            var next = length;
            foreach (var (start, tween) in entries)
            {
                // Starts are sorted, so no later entry can beat the moment already found.
                if (start >= next)
                    break;
                if (tween.IsActive)
                    next = Math.Min(next, start + tween.NextMoment);
            }

            return next;
        }
    }

    public Sequence Append(Tween? tween) => Add(lastAppended = length, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween? tween) => Add(lastAppended, tween);

    public Sequence Insert(double at, Tween? tween) => Add(Micros.From(at), tween);

    public Sequence AppendInterval(double seconds)
    {
        lastAppended = length;
        length += Micros.From(seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(Call(callback));

    public Sequence InsertCallback(double at, Action? callback) => Insert(at, Call(callback));

    private protected override void Play(long time)
    {
        // IsActive is asked again each round because a callback may kill the sequence midway.
        for (var i = 0; IsActive && i < entries.Count && entries[i].Start <= time; i++)
        {
            var (start, tween) = entries[i];
            if (time >= length)
                tween.Complete();
            else
                tween.PlayTo(time - start);
        }
    }

    private protected override void Show(long time)
    {
        // Backwards, so that of two tweens of one value the earlier has the last word, unless the later is under way.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Start >= time)
                entries[i].Tween.ShowEarlier(0);
        }

        foreach (var (start, tween) in entries)
        {
            // Runs after the pass above, so a child under way overwrites what one still to come
            // has shown.
            if (start < time)
                tween.ShowEarlier(time - start);
        }
    }

    private protected override void RewindPass()
    {
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }

    private protected override void OnKilled()
    {
        for (var i = 0; i < entries.Count; i++)
            entries[i].Tween.Kill();
    }

    /// <summary>
    /// A tween of no length whose completion runs the callback, so callbacks are sorted and played
    /// like other entries.
    /// </summary>
    private static Interval Call(Action? callback) => new(0) { Completed = callback };

    private Sequence Add(long start, Tween? tween)
    {
        // A null or inactive tween is skipped without lengthening the sequence.
        if (tween is not { IsActive: true } || !IsActive)
            return this;
        if (tween.IsNested || tween == this)
            throw new ArgumentException("The tween is already part of a sequence.", nameof(tween));
        // Without an end it would give the sequence no finite length.
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        var index = entries.Count;
        // Stops behind entries with an equal start, which keeps them in the order they were added.
        while (index > 0 && entries[index - 1].Start > start)
            index--;
        entries.Insert(index, (start, tween));
        length = Math.Max(length, start + tween.Length);
        return this;
    }
}

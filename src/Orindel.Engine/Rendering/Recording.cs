using System.Runtime.InteropServices;
using Orindel.Engine.Drawing;

namespace Orindel.Engine.Rendering;

/// <summary>Everything that one frame draws, from back to front.</summary>
internal sealed class Recording
{
    public const int Unclipped = -1;

    /// <summary>Frames of steadiness beyond this are not counted, so that the count never overflows.</summary>
    private const int MostCounted = 1 << 20;

    private readonly List<DrawCall> calls = [];
    private readonly List<Graphic?> owners = [];
    private readonly List<ClipShape> clips = [];
    private readonly List<int> steady = [];

    /// <summary>Where and how the calls are placed, for a call that no other can match to be told at once.</summary>
    private readonly HashSet<int> placings = [];

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>The graphic that made each call.</summary>
    public ReadOnlySpan<Graphic?> Owners => CollectionsMarshal.AsSpan(owners);

    /// <summary>The graphic whose calls are being added.</summary>
    public Graphic? Owner { get; set; }

    public ReadOnlySpan<ClipShape> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>The calls it holds room for.</summary>
    public int Capacity => calls.Capacity;

    public void Add(in DrawCall call)
    {
        calls.Add(call);
        owners.Add(Owner);
        steady.Add(0);
        placings.Add(Placing(call));
    }

    /// <summary>
    /// For how many frames before this one the call has been drawn alike, in the same order, as far as
    /// <see cref="MarkDifferences"/> has compared them: 0 for a call that is new or changed.
    /// </summary>
    public int SteadyFor(int index) => steady[index];

    /// <summary>Returns the clip's index.</summary>
    public int Add(in ClipShape clip)
    {
        clips.Add(clip);
        return clips.Count - 1;
    }

    public void Clear()
    {
        calls.Clear();
        owners.Clear();
        clips.Clear();
        steady.Clear();
        placings.Clear();
        Owner = null;
    }

    /// <summary>Marks the pixels of every call that only one of the two frames has, or that has changed its place in the order.</summary>
    public void MarkDifferences(Recording before, Damage damage) =>
        Compare(0, calls.Count, before, damage, counts: true);

    /// <summary>
    /// Marks the pixels of every call that only one of a run of these calls and a copy has, or that has changed its
    /// place in the order, matched as frames are: elsewhere the two draw the same calls in the same order.
    /// </summary>
    public void MarkDifferences(int from, int to, Recording copy, Damage damage) =>
        Compare(from, to, copy, damage, counts: false);

    private void Compare(int from, int to, Recording before, Damage damage, bool counts)
    {
        var next = 0;
        for (var index = from; index < to; index++)
        {
            ref readonly var call = ref Calls[index];

            // Confetti moves all its hundreds of calls in every frame, and each would be sought through all that follow.
            if (!before.placings.Contains(Placing(call)))
            {
                damage.Add(call.Bounds);
                continue;
            }

            var match = next;
            while (match < before.calls.Count && !Matches(call, before, before.Calls[match]))
                match++;

            if (match == before.calls.Count)
            {
                damage.Add(call.Bounds);
                continue;
            }

            MarkAll(before.Calls[next..match], damage);
            next = match + 1;
            if (counts)
                steady[index] = Math.Min(before.steady[match], MostCounted) + 1;
        }

        MarkAll(before.Calls[next..], damage);
    }

    /// <summary>Copies a run of calls, with the clips they are drawn under, into another recording.</summary>
    public void CopyTo(Recording copy, int from, int to)
    {
        copy.Clear();
        for (var index = from; index < to; index++)
        {
            copy.Owner = owners[index];
            copy.Add(calls[index] with { Clip = CopyClip(calls[index].Clip, copy) });
        }

        copy.Owner = null;
    }

    /// <summary>Whether the calls from here on begin with those of a copy, alike and under alike clips.</summary>
    public bool BeginsAt(int from, Recording copy)
    {
        if (from + copy.calls.Count > calls.Count)
            return false;

        for (var index = 0; index < copy.calls.Count; index++)
        {
            if (!Matches(Calls[from + index], copy, copy.Calls[index]))
                return false;
        }

        return true;
    }

    private int CopyClip(int index, Recording copy) =>
        index == Unclipped ? Unclipped : copy.Add(clips[index] with { Outer = CopyClip(clips[index].Outer, copy) });

    private static void MarkAll(ReadOnlySpan<DrawCall> gone, Damage damage)
    {
        foreach (ref readonly var call in gone)
            damage.Add(call.Bounds);
    }

    private static int Placing(in DrawCall call) => HashCode.Combine(call.Bounds, call.ToDevice);

    private bool Matches(in DrawCall call, Recording other, in DrawCall theirs) =>
        call.Bounds == theirs.Bounds
        && call with { Clip = theirs.Clip } == theirs
        && ClipsMatch(call.Clip, other, theirs.Clip);

    private bool ClipsMatch(int index, Recording other, int theirIndex)
    {
        if (index == Unclipped || theirIndex == Unclipped)
            return index == theirIndex;

        var (clip, theirs) = (clips[index], other.clips[theirIndex]);
        return clip with { Outer = theirs.Outer } == theirs && ClipsMatch(clip.Outer, other, theirs.Outer);
    }
}

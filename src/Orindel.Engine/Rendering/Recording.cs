using System.Runtime.InteropServices;
using Orindel.Engine.Drawing;

namespace Orindel.Engine.Rendering;

/// <summary>Everything that one frame draws, from back to front.</summary>
internal sealed class Recording
{
    public const int Unclipped = -1;

    private readonly List<DrawCall> calls = [];
    private readonly List<Graphic?> owners = [];
    private readonly List<ClipShape> clips = [];

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>The graphic that made each call.</summary>
    public ReadOnlySpan<Graphic?> Owners => CollectionsMarshal.AsSpan(owners);

    /// <summary>The graphic whose calls are being added.</summary>
    public Graphic? Owner { get; set; }

    public ReadOnlySpan<ClipShape> Clips => CollectionsMarshal.AsSpan(clips);

    public void Add(in DrawCall call)
    {
        calls.Add(call);
        owners.Add(Owner);
    }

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
        Owner = null;
    }

    /// <summary>Marks the pixels of every call that only one of the two frames has, or that has changed its place in the order.</summary>
    public void MarkDifferences(Recording before, Damage damage)
    {
        var next = 0;
        foreach (ref readonly var call in Calls)
        {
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
        }

        MarkAll(before.Calls[next..], damage);
    }

    private static void MarkAll(ReadOnlySpan<DrawCall> gone, Damage damage)
    {
        foreach (ref readonly var call in gone)
            damage.Add(call.Bounds);
    }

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

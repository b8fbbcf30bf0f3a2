using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// Runs of calls that stand alike under or over something that moves, such as a table under a turning sunburst or the
/// seats of a popup over it, each drawn once into a layer of its own, piece by piece where the regions drawn reach it,
/// and blitted from there while they stay alike, in place of drawing all their calls again in every frame. A run that
/// begins the frame is painted over the background and blitted plainly; one higher up keeps its transparency and is
/// blended over what lies below. On the processor only, where every blended pixel costs.
/// </summary>
internal sealed class SteadyLayers : IDisposable
{
    /// <summary>A run of fewer calls in a region costs about as much drawn as blitted.</summary>
    public const int FewestCalls = 4;

    /// <summary>
    /// A call joins a run once it has been drawn alike for this many frames. One that changes now and then, as a
    /// portrait's aura or a glow that pulses does, would otherwise join the runs beside it in the frames it rests and
    /// split them in those it moves, and every layer around it would be painted again each time.
    /// </summary>
    public const int SteadyFrames = 12;

    private const long Budget = 16 << 20;

    /// <summary>
    /// A layer that no region needs is kept this many frames, for a region that comes back now and then, as that of a
    /// glow that changes in every third frame does.
    /// </summary>
    private const int IdleFrames = 30;

    /// <summary>
    /// A dropped layer's calls are kept for the next one, the longest lists first: a long list of calls lands in the
    /// large-object heap, which only a full collection empties.
    /// </summary>
    private const int MostSpareRecordings = 8;

    private readonly List<Run> runs = [];
    private readonly List<SteadyLayer> layers = [];
    private readonly List<Recording> spare = [];
    private readonly Damage changed = new();
    private readonly SKPaint plain = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint blended = new();
    private Rect screen;
    private Color background;
    private long bytes;

    /// <summary>The layers painted, wholly or in part, since the frame began.</summary>
    public int Painted { get; private set; }

    /// <summary>The pixels of the pieces of layers painted since the frame began.</summary>
    public long PixelsPainted { get; private set; }

    /// <summary>Finds the runs of calls that have been drawn alike for a while.</summary>
    public void BeginFrame(Recording frame, Vector2 screenSize, Color background)
    {
        (Painted, PixelsPainted) = (0, 0);
        var whole = new Rect(Vector2.Zero, screenSize);
        if (whole != screen || background != this.background)
            Clear();
        (screen, this.background) = (whole, background);

        runs.Clear();
        var calls = frame.Calls;
        for (var from = 0; from < calls.Length; from++)
        {
            if (frame.SteadyFor(from) < SteadyFrames)
                continue;

            var (to, bounds) = (from, calls[from].Bounds);
            while (to < calls.Length && frame.SteadyFor(to) >= SteadyFrames)
                bounds = bounds.Union(calls[to++].Bounds);
            if (to - from >= FewestCalls)
                runs.Add(new Run(from, to, from == 0 ? whole : bounds.Intersect(whole)));
            from = to;
        }
    }

    /// <summary>The run that holds a call, if any.</summary>
    public int RunAt(int index)
    {
        for (var at = 0; at < runs.Count; at++)
        {
            if (index < runs[at].From)
                return -1;
            if (index < runs[at].To)
                return at;
        }

        return -1;
    }

    /// <summary>
    /// The layer that holds a run, with what a region of the device needs of it painted; a new one takes a copy of the
    /// run's calls, and its pieces are handed to <paramref name="painter"/> as regions reach them. Null where the run draws
    /// too little there to be worth one, or the budget is spent.
    /// </summary>
    public (SteadyLayer Layer, int To)? Find(Recording frame, int run, Rect region, ILayerPainter painter)
    {
        var (from, to, bounds) = runs[run];
        var needed = Pixels(region.Intersect(bounds));
        if (needed.IsEmpty || CallsIn(frame, from, to, region) < FewestCalls)
            return null;

        var area = Pixels(bounds);
        var layer = Held(frame, from, to, area);
        if (layer is null)
        {
            var calls = Spare();
            frame.CopyTo(calls, from, to);
            layers.Add(layer = new SteadyLayer(from, calls, area, isBlended: from != 0));
        }

        // Held first, so that making room for its own pieces never lets it go.
        layer.IsUsed = true;
        if (layer.BytesToPaint(needed) is > 0 and var size)
        {
            if (!MakeRoom(size))
                return null;

            layer.Paint(needed, background, painter);
            bytes += size;
            Painted++;
            PixelsPainted += size / 4;
        }

        return (layer, to);
    }

    /// <summary>Blits a layer's pieces in a region that <see cref="Find"/> painted, and tells how many pixels it copied.</summary>
    public long Blit(SKCanvas canvas, SteadyLayer layer, SKRectI region) => layer.Blit(canvas, region, plain, blended);

    /// <summary>Lets go of the layers that no frame has used for a while.</summary>
    public void EndFrame()
    {
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            var layer = layers[index];
            layer.Idle = layer.IsUsed ? 0 : layer.Idle + 1;
            layer.IsUsed = false;
            if (layer.Idle > IdleFrames)
                Drop(index);
        }
    }

    public void Dispose()
    {
        Clear();
        plain.Dispose();
        blended.Dispose();
    }

    /// <summary>Whether new pieces fit the budget, once those that this frame hasn't used are let go, the longest idle first.</summary>
    private bool MakeRoom(long size)
    {
        while (bytes + size > Budget)
        {
            var idlest = -1;
            for (var index = 0; index < layers.Count; index++)
            {
                if (!layers[index].IsUsed && (idlest < 0 || layers[index].Idle > layers[idlest].Idle))
                    idlest = index;
            }

            if (idlest < 0)
                return false;
            Drop(idlest);
        }

        return true;
    }

    private static int CallsIn(Recording frame, int from, int to, Rect region)
    {
        var count = 0;
        foreach (ref readonly var call in frame.Calls[from..to])
        {
            if (call.Bounds.Overlaps(region) && ++count == FewestCalls)
                break;
        }

        return count;
    }

    /// <summary>
    /// The layer of the run that begins at a call, if its calls are still those drawn, or of the same calls where they
    /// began further up or down the frame, as calls come and go below them. One of another length waits, for a
    /// run that comes back now and then as a glow beside it rests or moves. Failing that, the last used over the same
    /// pixels takes the run's calls and paints again only where they differ from its own, as where a card leaves a
    /// stack from under its top card or settles beside it; one that can't is let go if its calls have changed.
    /// </summary>
    private SteadyLayer? Held(Recording frame, int from, int to, SKRectI area)
    {
        SteadyLayer? nearest = null;
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            var held = layers[index];
            var isAlike = held.Calls.Calls.Length == to - from;
            if (held.From != from)
            {
                // The same calls over the same pixels, moved up or down the frame as confetti below them is born or dies.
                if (
                    !isAlike
                    || held.Area != area
                    || (held.From == 0) != (from == 0)
                    || !frame.BeginsAt(from, held.Calls)
                )
                    continue;

                held.From = from;
                return held;
            }

            if (isAlike && frame.BeginsAt(from, held.Calls))
                return held;
            if (held.Area == area && (nearest is null || held.Idle < nearest.Idle))
                nearest = held;
            else if (isAlike)
                Drop(index);
        }

        if (nearest is null)
            return null;

        changed.Clear();
        frame.MarkDifferences(from, to, nearest.Calls, changed);
        bytes -= nearest.Repaint(frame, from, to, changed.Regions);
        return nearest;
    }

    /// <summary>The spare recording that holds most, as runs of every length come and go; a new one if there is none.</summary>
    private Recording Spare()
    {
        if (spare.Count == 0)
            return new Recording();

        var largest = 0;
        for (var index = 1; index < spare.Count; index++)
        {
            if (spare[index].Capacity > spare[largest].Capacity)
                largest = index;
        }

        var kept = spare[largest];
        spare.RemoveAt(largest);
        return kept;
    }

    private int Smallest()
    {
        var smallest = 0;
        for (var index = 1; index < spare.Count; index++)
        {
            if (spare[index].Capacity < spare[smallest].Capacity)
                smallest = index;
        }

        return smallest;
    }

    private static SKRectI Pixels(Rect rect) =>
        rect.IsEmpty
            ? SKRectI.Empty
            : SKRectI.Ceiling(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), outwards: true);

    private void Drop(int index)
    {
        var layer = layers[index];
        bytes -= layer.Bytes;
        layer.Dispose();
        layers.RemoveAt(index);
        layer.Calls.Clear();
        if (spare.Count < MostSpareRecordings)
            spare.Add(layer.Calls);
        else if (Smallest() is var smallest && spare[smallest].Capacity < layer.Calls.Capacity)
            spare[smallest] = layer.Calls;
    }

    private void Clear()
    {
        for (var index = layers.Count - 1; index >= 0; index--)
            Drop(index);
    }

    /// <summary>Calls that the last frame drew alike, and the device pixels they may touch.</summary>
    private readonly record struct Run(int From, int To, Rect Bounds);
}

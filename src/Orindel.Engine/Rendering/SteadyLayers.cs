using System.Runtime.InteropServices;
using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// Runs of calls that stand alike under or over something that moves, such as a table under a turning sunburst or the
/// seats of a popup over it, each drawn once into a picture of its own and blitted from there while they stay alike,
/// in place of drawing all their calls again in every frame. A run that begins the frame is painted over the background
/// and blitted plainly; one higher up keeps its transparency and is blended over what lies below. On the processor
/// only, where every blended pixel costs.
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

    /// <summary>A layer reaches this share of the region's size beyond it, so that a region that wavers as its figure turns stays inside.</summary>
    private const float Reach = 0.25f;

    private const float LeastReach = 32;

    /// <summary>
    /// A layer that is blended is blitted only through the tiles of this many pixels each way that hold any of its
    /// pixels: the seats and hands over a turning figure leave most of the box around them clear, and blending a clear
    /// pixel costs as much as any other.
    /// </summary>
    private const int Tile = 32;

    /// <summary>
    /// A dropped layer's calls are kept for the next one: a long list of calls lands in the large-object heap, which only
    /// a full collection empties.
    /// </summary>
    private const int MostSpareRecordings = 8;

    private readonly List<Run> runs = [];
    private readonly List<Layer> layers = [];
    private readonly Stack<Recording> spare = new();
    private readonly SKPaint plain = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint blended = new();
    private Rect screen;
    private Color background;
    private long bytes;

    /// <summary>The layers painted since the frame began.</summary>
    public int Painted { get; private set; }

    /// <summary>Finds the runs of calls that have been drawn alike for a while.</summary>
    public void BeginFrame(Recording frame, Vector2 screenSize, Color background)
    {
        Painted = 0;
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
    /// The layer that holds a run in a region of the device; a new one is handed to <paramref name="paint"/> first.
    /// Null where the run draws too little there to be worth one, or the budget is spent.
    /// </summary>
    public (SKImage Picture, SKPointI At, SKRegion? Ink, int To)? Find(
        Recording frame,
        int run,
        Rect region,
        Action<SKCanvas, Recording, Rect, Color> paint
    )
    {
        var (from, to, bounds) = runs[run];
        var needed = Pixels(region.Intersect(bounds));
        if (needed.IsEmpty || CallsIn(frame, from, to, region) < FewestCalls)
            return null;

        // A run may hold a layer for each of the regions that reach it, such as one around a turning figure and
        // one around a glow that pulses at its side: a layer that one of them wants is not painted over for the other.
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            var held = layers[index];
            if (held.From != from || held.Calls.Calls.Length != to - from || !held.Area.Contains(needed))
                continue;

            if (frame.BeginsAt(from, held.Calls))
            {
                held.IsUsed = true;
                return (held.Picture, held.Area.Location, held.Ink, to);
            }

            Drop(index);
        }

        var area = Pixels(Grow(region.Intersect(bounds)).Intersect(bounds));
        var size = (long)area.Width * area.Height * 4;
        if (!MakeRoom(size))
            return null;

        var calls = spare.TryPop(out var kept) ? kept : new Recording();
        frame.CopyTo(calls, from, to);
        using var surface = SKSurface.Create(
            new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        if (surface is null)
            return null;

        paint(
            surface.Canvas,
            calls,
            new Rect(area.Left, area.Top, area.Width, area.Height),
            from == 0 ? background : Color.Clear
        );
        var picture = surface.Snapshot();
        var layer = new Layer(from, calls, picture, area, from == 0 ? null : InkOf(picture, area.Location))
        {
            IsUsed = true,
        };
        layers.Add(layer);
        bytes += size;
        Painted++;
        return (layer.Picture, area.Location, layer.Ink, to);
    }

    /// <summary>Blits a layer that <see cref="Find"/> gave, and tells whether any of its pixels reach the region.</summary>
    public bool Blit(SKCanvas canvas, SKImage picture, SKPointI at, SKRegion? ink, SKRectI region)
    {
        canvas.ResetMatrix();
        if (ink is null)
        {
            canvas.DrawImage(picture, at.X, at.Y, SKSamplingOptions.Default, plain);
            return true;
        }

        if (!ink.Intersects(region))
            return false;

        var whole = canvas.Save();
        canvas.ClipRegion(ink);
        canvas.DrawImage(picture, at.X, at.Y, SKSamplingOptions.Default, blended);
        canvas.RestoreToCount(whole);
        return true;
    }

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

    /// <summary>Whether a new layer fits the budget, once those that this frame hasn't used are let go, the longest idle first.</summary>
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

    private static Rect Grow(Rect region)
    {
        var reach = Vector2.Max(region.Size * Reach, new Vector2(LeastReach));
        return new Rect(region.Min - reach, region.Size + 2 * reach);
    }

    /// <summary>The tiles of a picture that hold a pixel that isn't clear, in device pixels.</summary>
    private static SKRegion InkOf(SKImage picture, SKPointI at)
    {
        using var pixmap = picture.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var (width, height, stride) = (picture.Width, picture.Height, pixmap.RowBytes / 4);
        List<SKRectI> inked = [];
        for (var top = 0; top < height; top += Tile)
        {
            var bottom = Math.Min(top + Tile, height);
            var start = -1;
            for (var column = 0; column * Tile < width + Tile; column++)
            {
                var left = column * Tile;
                var holds = left < width && Holds(pixels, stride, left, Math.Min(left + Tile, width), top, bottom);
                if (holds && start < 0)
                    start = left;
                else if (!holds && start >= 0)
                {
                    inked.Add(new SKRectI(at.X + start, at.Y + top, at.X + Math.Min(left, width), at.Y + bottom));
                    start = -1;
                }
            }
        }

        var ink = new SKRegion();
        ink.SetRects(CollectionsMarshal.AsSpan(inked));
        return ink;

        // Premultiplied, so a clear pixel is all zeros.
        static bool Holds(ReadOnlySpan<uint> pixels, int stride, int left, int right, int top, int bottom)
        {
            for (var row = top; row < bottom; row++)
            {
                if (pixels.Slice(row * stride + left, right - left).ContainsAnyExcept(0u))
                    return true;
            }

            return false;
        }
    }

    private static SKRectI Pixels(Rect rect) =>
        rect.IsEmpty
            ? SKRectI.Empty
            : SKRectI.Ceiling(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), outwards: true);

    private void Drop(int index)
    {
        var layer = layers[index];
        bytes -= (long)layer.Area.Width * layer.Area.Height * 4;
        layer.Picture.Dispose();
        layer.Ink?.Dispose();
        layers.RemoveAt(index);
        if (spare.Count < MostSpareRecordings)
        {
            layer.Calls.Clear();
            spare.Push(layer.Calls);
        }
    }

    private void Clear()
    {
        for (var index = layers.Count - 1; index >= 0; index--)
            Drop(index);
    }

    /// <summary>Calls that the last frame drew alike, and the device pixels they may touch.</summary>
    private readonly record struct Run(int From, int To, Rect Bounds);

    /// <param name="ink">Where a layer that is blended holds anything; null for one that begins the frame, and is opaque.</param>
    private sealed class Layer(int from, Recording calls, SKImage picture, SKRectI area, SKRegion? ink)
    {
        public int From => from;
        public Recording Calls => calls;
        public SKImage Picture => picture;
        public SKRectI Area => area;
        public SKRegion? Ink => ink;
        public bool IsUsed { get; set; }

        /// <summary>The frames since one last used it.</summary>
        public int Idle { get; set; }
    }
}

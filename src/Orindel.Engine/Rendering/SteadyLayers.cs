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

    private const long Budget = 16 << 20;

    /// <summary>A layer reaches this share of the region's size beyond it, so that a region that wavers as its figure turns stays inside.</summary>
    private const float Reach = 0.25f;

    private const float LeastReach = 32;

    private readonly List<Run> runs = [];
    private readonly List<Layer> layers = [];
    private readonly SKPaint plain = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint blended = new();
    private Rect screen;
    private Color background;
    private long bytes;

    /// <summary>Finds the runs of calls that the last frame drew alike.</summary>
    public void BeginFrame(Recording frame, Vector2 screenSize, Color background)
    {
        var whole = new Rect(Vector2.Zero, screenSize);
        if (whole != screen || background != this.background)
            Clear();
        (screen, this.background) = (whole, background);

        runs.Clear();
        var calls = frame.Calls;
        for (var from = 0; from < calls.Length; from++)
        {
            if (!frame.Kept(from))
                continue;

            var (to, bounds) = (from, calls[from].Bounds);
            while (to < calls.Length && frame.Kept(to))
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
    public (SKImage Picture, SKPointI At, bool IsOpaque, int To)? Find(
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

        for (var index = 0; index < layers.Count; index++)
        {
            var held = layers[index];
            if (held.From != from || held.Calls.Calls.Length != to - from)
                continue;

            if (held.Area.Contains(needed) && frame.BeginsAt(from, held.Calls))
            {
                held.IsUsed = true;
                return (held.Picture, held.Area.Location, from == 0, to);
            }

            Drop(index);
            break;
        }

        var area = Pixels(Grow(region.Intersect(bounds)).Intersect(bounds));
        var size = (long)area.Width * area.Height * 4;
        if (bytes + size > Budget)
            return null;

        var calls = new Recording();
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
        var layer = new Layer(from, calls, surface.Snapshot(), area) { IsUsed = true };
        layers.Add(layer);
        bytes += size;
        return (layer.Picture, area.Location, from == 0, to);
    }

    public void Blit(SKCanvas canvas, SKImage picture, SKPointI at, bool isOpaque)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(picture, at.X, at.Y, SKSamplingOptions.Default, isOpaque ? plain : blended);
    }

    /// <summary>Lets go of the layers that this frame did without.</summary>
    public void EndFrame()
    {
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            if (!layers[index].IsUsed)
                Drop(index);
            else
                layers[index].IsUsed = false;
        }
    }

    public void Dispose()
    {
        Clear();
        plain.Dispose();
        blended.Dispose();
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

    private static SKRectI Pixels(Rect rect) =>
        rect.IsEmpty
            ? SKRectI.Empty
            : SKRectI.Ceiling(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), outwards: true);

    private void Drop(int index)
    {
        var layer = layers[index];
        bytes -= (long)layer.Area.Width * layer.Area.Height * 4;
        layer.Picture.Dispose();
        layers.RemoveAt(index);
    }

    private void Clear()
    {
        for (var index = layers.Count - 1; index >= 0; index--)
            Drop(index);
    }

    /// <summary>Calls that the last frame drew alike, and the device pixels they may touch.</summary>
    private readonly record struct Run(int From, int To, Rect Bounds);

    private sealed class Layer(int from, Recording calls, SKImage picture, SKRectI area)
    {
        public int From => from;
        public Recording Calls => calls;
        public SKImage Picture => picture;
        public SKRectI Area => area;
        public bool IsUsed { get; set; }
    }
}

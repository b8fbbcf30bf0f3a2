using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>Turns a recording into pixels.</summary>
internal sealed class Playback : IDisposable, ILayerPainter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SharedPaint brush = new();
    private readonly SKRoundRect rounded = new();
    private readonly SKPathBuilder outline = new();
    private readonly TintedCopies tinted = new();
    private readonly RoundFills roundFills = new();
    private readonly SteadyLayers layers = new();
    private readonly FadingCopies copies = new();
    private readonly SKPictureRecorder layerRecorder = new();
    private bool isRecordingLayer;
    private (SKRect Oval, (float, float) Slice, SKPath Path)? wedge;
    private Matrix3x2 shift = Matrix3x2.Identity;
    private Rect screen;

    static Playback() => DrawingRoutines.Choose();

    /// <summary>
    /// Where the frame is drawn on several threads, the threads that paint a layer's pieces too where they are many.
    /// </summary>
    public Bands? Bands { get; set; }

    /// <summary>The calls drawn and the layers blitted onto the canvas since the frame began.</summary>
    public (int Calls, int Layers) Work { get; private set; }

    /// <summary>
    /// The pixels that the calls drawn and the layers blitted onto the canvas since the frame began reach, those that
    /// two reach counted twice: what drawing the frame costs, much as the changes' pixels are what it shows anew.
    /// </summary>
    public long PixelsDrawn { get; private set; }

    /// <summary>The layers painted afresh since the frame began.</summary>
    public int LayersPainted => layers.Painted;

    /// <summary>The pixels of the layers painted since the frame began.</summary>
    public long LayerPixelsPainted => layers.PixelsPainted;

    /// <summary>The pictures of round figures shaded since the frame began.</summary>
    public int FiguresShaded => roundFills.Shaded;

    /// <summary>The calls blitted from a copy made in an earlier frame since the frame began.</summary>
    public int CopiesBlitted => copies.Blitted;

    /// <summary>Draws one region of the frame afresh, and leaves the rest of the canvas alone.</summary>
    public void Draw(SKCanvas canvas, Recording frame, Rect region, Color background) =>
        DrawCalls(canvas, frame, region, background, mayUseLayers: canvas.Context is null);

    /// <summary>Before the first region of a frame whose calls have been compared with the last frame's.</summary>
    public void BeginFrame(Recording frame, Vector2 screenSize, Color background)
    {
        (Work, PixelsDrawn) = ((0, 0), 0);
        screen = new Rect(Vector2.Zero, screenSize);
        roundFills.BeginFrame();
        copies.BeginFrame();
        layers.BeginFrame(frame, screenSize, background);
    }

    private void DrawCalls(SKCanvas canvas, Recording frame, Rect region, Color background, bool mayUseLayers)
    {
        var calls = frame.Calls;
        var backdrop = calls.Length - 1;
        while (backdrop >= 0 && !calls[backdrop].Hides(region))
            backdrop--;

        var whole = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(region.X + shift.M31, region.Y + shift.M32, region.Width, region.Height));

        // Without a call that hides the region, the background is cleared before the first thing drawn over it; a
        // layer that begins the frame holds the background already and is copied over it whole, as the cloth is under
        // a figure turning at rest, so it needs none.
        var isCleared = backdrop >= 0;
        var (unclipped, clip, gpu) = (canvas.Save(), Recording.Unclipped, canvas.Context as GRContext);
        for (var index = Math.Max(backdrop, 0); index < calls.Length; index++)
        {
            ref readonly var call = ref calls[index];
            if (!call.Bounds.Overlaps(region))
                continue;

            if (mayUseLayers && layers.RunAt(index) is >= 0 and var run)
            {
                if (layers.Find(frame, run, region, this) is { } layer)
                {
                    canvas.RestoreToCount(unclipped);
                    canvas.Save();
                    clip = Recording.Unclipped;
                    if (!layer.Layer.IsBlended)
                        isCleared = true;
                    ClearOnce(canvas, region, background, mayUseLayers, ref isCleared);
                    if (layers.Blit(canvas, layer.Layer, Pixels(region)) is > 0 and var copied)
                    {
                        Work = Work with { Layers = Work.Layers + 1 };
                        PixelsDrawn += copied;
                    }
                    index = layer.To - 1;
                    continue;
                }
            }

            // Its clip and its picture would be made for nothing.
            if (call.IsInvisible)
                continue;

            if (
                mayUseLayers
                && gpu is null
                && index != backdrop
                && copies.Find(frame, call, screen, this) is var (copy, at)
            )
            {
                // The copy holds its clips' coverage already.
                if (clip != Recording.Unclipped)
                {
                    canvas.RestoreToCount(unclipped);
                    canvas.Save();
                    clip = Recording.Unclipped;
                }

                canvas.ResetMatrix();
                ClearOnce(canvas, region, background, mayUseLayers, ref isCleared);
                var faded = brush.Tinted(Color.White.WithAlpha(call.Color.A), gray: false);
                faded.BlendMode = SKBlendMode.SrcOver;
                canvas.DrawImage(copy, at.X, at.Y, Exact, faded);
                Work = Work with { Calls = Work.Calls + 1 };
                PixelsDrawn += AreaOf(call.Bounds.Intersect(region));
                continue;
            }

            ClearOnce(canvas, region, background, mayUseLayers, ref isCleared);
            if (call.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, frame, clip = call.Clip);
            }

            Draw(canvas, call, gpu, index == backdrop ? SKBlendMode.Src : SKBlendMode.SrcOver);
            if (mayUseLayers)
            {
                Work = Work with { Calls = Work.Calls + 1 };
                PixelsDrawn += AreaOf(call.Bounds.Intersect(region));
            }
        }

        ClearOnce(canvas, region, background, mayUseLayers, ref isCleared);
        canvas.RestoreToCount(whole);
    }

    /// <summary>Clears a region to the background, once, under its own clip alone and whatever matrix is set.</summary>
    private void ClearOnce(SKCanvas canvas, Rect region, Color background, bool counts, ref bool isCleared)
    {
        if (isCleared)
            return;

        isCleared = true;
        canvas.Clear(background);
        if (counts)
            PixelsDrawn += AreaOf(region);
    }

    /// <summary>A layer's many pieces are recorded, to be painted on several threads at once as they end.</summary>
    SKCanvas ILayerPainter.Begin(SKCanvas layer, long pixels)
    {
        if (Bands is null || pixels < Bands.Worth)
            return layer;

        isRecordingLayer = true;
        var info = layer.DeviceClipBounds;
        return layerRecorder.BeginRecording(SKRect.Create(info.Right, info.Bottom));
    }

    void ILayerPainter.End(SKPixmap pixels, SKRectI painted)
    {
        if (!isRecordingLayer)
            return;

        isRecordingLayer = false;
        using var picture = layerRecorder.EndRecording();
        Bands!.Draw(picture, pixels, painted);
    }

    private static long AreaOf(Rect pixels) => (long)(pixels.Width * pixels.Height);

    /// <summary>Draws a run of calls in a region of the device into a layer whose top left is the given device pixel.</summary>
    public void Paint(SKCanvas canvas, Recording calls, Rect region, Vector2 origin, Color background)
    {
        shift = Matrix3x2.CreateTranslation(-origin);
        try
        {
            DrawCalls(canvas, calls, region, background, mayUseLayers: false);
        }
        finally
        {
            shift = Matrix3x2.Identity;
        }
    }

    /// <summary>Draws one call alone, under its clips, onto a canvas whose top left is the given device pixel.</summary>
    public void DrawAlone(SKCanvas canvas, Recording frame, in DrawCall call, Vector2 origin)
    {
        shift = Matrix3x2.CreateTranslation(-origin);
        try
        {
            var whole = canvas.Save();
            canvas.Clear(SKColors.Transparent);
            ApplyClip(canvas, frame, call.Clip);
            Draw(canvas, call, canvas.Context as GRContext, SKBlendMode.SrcOver);
            canvas.RestoreToCount(whole);
        }
        finally
        {
            shift = Matrix3x2.Identity;
        }
    }

    /// <summary>
    /// After the last region of a frame, has the pictures of round figures that wait faded out, as a sunburst that will
    /// fade in, shaded ahead on a worker.
    /// </summary>
    public void MakeAhead(SKCanvas canvas, Recording unseen)
    {
        if (canvas.Context is not null)
            return;

        foreach (ref readonly var call in unseen.Calls)
        {
            if (call.Live is { } figure)
                roundFills.MakeAhead(call, figure, call.Color, call.IsGray);
        }
    }

    /// <summary>After the last region of a frame.</summary>
    public void EndFrame()
    {
        tinted.EndFrame();
        copies.EndFrame();
        roundFills.EndFrame();
        layers.EndFrame();
    }

    public void Dispose()
    {
        brush.Dispose();
        tinted.Dispose();
        copies.Dispose();
        roundFills.Dispose();
        layers.Dispose();
        layerRecorder.Dispose();
        rounded.Dispose();
        outline.Dispose();
        wedge?.Path.Dispose();
    }

    private void Draw(SKCanvas canvas, in DrawCall call, GRContext? gpu, SKBlendMode blend)
    {
        var image = call.Bake?.ImageFor(gpu);
        var (color, gray) = (call.Color, call.IsGray);
        if (image is not null && gpu is null && brush.FilterFor(color.WithAlpha(1), gray) is { } tint)
        {
            if (tinted.Find(call.Bake!, image, tint, color, gray) is { } copy)
                (image, color, gray) = (copy, Color.White.WithAlpha(color.A), false);
        }

        var paint = call switch
        {
            { Live.Fill: { } fill } when !gray => brush.Solid(fill * color, antialias: true),
            { Live: { } live } => brush.Shaded(live.Shading, color, gray),
            { Bake: null } => brush.Solid(color, call.IsSoft),
            _ => brush.Tinted(color, gray),
        };
        paint.BlendMode = blend;
        canvas.SetMatrix((call.ToDevice * shift).ToSkia());

        var target = call.Target.ToSkia();
        if (call.Live is { } figure && gpu is null && RoundFill(call, figure, color, gray) is var (picture, at))
        {
            // The outline turns; its shading stays upright, as it looks the same at any turn.
            var outside = canvas.Save();
            canvas.ClipPath(figure.Outline, SKClipOperation.Intersect, antialias: true);
            canvas.ResetMatrix();
            var faded = brush.Tinted(Color.White.WithAlpha(color.A), gray: false);
            faded.BlendMode = blend;
            canvas.DrawImage(picture, at.X + shift.M31, at.Y + shift.M32, Exact, faded);
            canvas.RestoreToCount(outside);
        }
        else if (call.Live is { } live)
            canvas.DrawPath(live.Outline, paint);
        else if (image is null)
            canvas.DrawRect(target, paint);
        else if (call.Bake!.Sprite.IsSliced)
            canvas.DrawImageNinePatch(image, call.Bake.Middle, target, SKFilterMode.Linear, paint);
        else
            canvas.DrawImage(image, target, call.IsSoft ? Smooth : Exact, paint);
    }

    private static SKRectI Pixels(Rect region) =>
        SKRectI.Ceiling(SKRect.Create(region.X, region.Y, region.Width, region.Height), outwards: true);

    private (SKImage, SKPoint)? RoundFill(in DrawCall call, LiveShape figure, Color color, bool gray) =>
        roundFills.Find(call, figure, color, gray, brush.FilterFor(color.WithAlpha(1), gray));

    private void ApplyClip(SKCanvas canvas, Recording frame, int index)
    {
        if (index == Recording.Unclipped)
            return;

        var clip = frame.Clips[index];
        ApplyClip(canvas, frame, clip.Outer);
        canvas.SetMatrix((clip.ToDevice * shift).ToSkia());

        var area = clip.Area.ToSkia();
        if (clip.Wedge is { } slice)
        {
            canvas.ClipPath(WedgeOf(area, slice), antialias: true);
        }
        else if (clip.Radius > 0 || clip.IsHole)
        {
            rounded.SetRect(area, clip.Radius, clip.Radius);
            canvas.ClipRoundRect(rounded, clip.IsHole ? SKClipOperation.Difference : SKClipOperation.Intersect, true);
        }
        else
        {
            canvas.ClipRect(area, antialias: !clip.ToDevice.IsUpright());
        }
    }

    // The last one is kept, since a timer's hand moves more often than its wedge does.
    private SKPath WedgeOf(SKRect oval, (float Start, float Sweep) slice)
    {
        if (wedge is { } last && last.Oval == oval && last.Slice == slice)
            return last.Path;

        wedge?.Path.Dispose();
        outline.MoveTo(oval.MidX, oval.MidY);
        outline.ArcTo(oval, slice.Start, slice.Sweep, forceMoveTo: false);
        outline.Close();
        wedge = (oval, slice, outline.Detach());
        return wedge.Value.Path;
    }
}

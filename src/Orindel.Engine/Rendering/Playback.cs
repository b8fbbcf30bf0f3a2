using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>Turns a recording into pixels.</summary>
internal sealed class Playback : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SharedPaint brush = new();
    private readonly SKRoundRect rounded = new();
    private readonly SKPathBuilder outline = new();
    private (SKRect Oval, (float, float) Slice, SKPath Path)? wedge;
    private Matrix3x2 shift = Matrix3x2.Identity;

    static Playback() => DrawingRoutines.Choose();

    /// <summary>Draws one region of the frame afresh, and leaves the rest of the canvas alone.</summary>
    public void Draw(SKCanvas canvas, Recording frame, Rect region, Color background)
    {
        var calls = frame.Calls;
        var backdrop = calls.Length - 1;
        while (backdrop >= 0 && !calls[backdrop].Hides(region))
            backdrop--;

        var whole = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(region.ToSkia());
        if (backdrop < 0)
            canvas.Clear(background);

        var (unclipped, clip, gpu) = (canvas.Save(), Recording.Unclipped, canvas.Context as GRContext);
        for (var index = Math.Max(backdrop, 0); index < calls.Length; index++)
        {
            ref readonly var call = ref calls[index];
            if (!call.Bounds.Overlaps(region))
                continue;

            if (call.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, frame, clip = call.Clip);
            }

            Draw(canvas, call, gpu, index == backdrop ? SKBlendMode.Src : SKBlendMode.SrcOver);
        }

        canvas.RestoreToCount(whole);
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

    public void Dispose()
    {
        brush.Dispose();
        rounded.Dispose();
        outline.Dispose();
        wedge?.Path.Dispose();
    }

    private void Draw(SKCanvas canvas, in DrawCall call, GRContext? gpu, SKBlendMode blend)
    {
        var paint = call switch
        {
            { Live: { } live } => brush.Shaded(live.Shading, call.Color, call.IsGray),
            { Bake: null } => brush.Solid(call.Color, call.IsSoft),
            _ => brush.Tinted(call.Color, call.IsGray),
        };
        paint.BlendMode = blend;
        canvas.SetMatrix((call.ToDevice * shift).ToSkia());

        var target = call.Target.ToSkia();
        if (call.Live is { } figure)
            canvas.DrawPath(figure.Outline, paint);
        else if (call.Bake is not { } bake)
            canvas.DrawRect(target, paint);
        else if (bake.Sprite.IsSliced)
            canvas.DrawImageNinePatch(bake.ImageFor(gpu), bake.Middle, target, SKFilterMode.Linear, paint);
        else
            canvas.DrawImage(bake.ImageFor(gpu), target, call.IsSoft ? Smooth : Exact, paint);
    }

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

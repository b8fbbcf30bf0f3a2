using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// Calls drawn alike but for their opacity, as a popup's halos and round-clipped faces while it fades, each drawn once
/// at full opacity, under its clips, into a picture of the device's pixels that it covers, and blitted from there pixel
/// for pixel at the opacity of the frame. The picture holds the call's colours with its clips' coverage, so it blends
/// as the call would at any opacity. Only calls that cost more than such a blit are copied: a bake stretched through a
/// filter, or one under a round or turned clip, whose smoothed mask the drawing library builds again in every frame.
/// </summary>
internal sealed class FadingCopies : IDisposable
{
    private const long Budget = 4 << 20;
    private const long LargestCopy = Budget / 4;

    /// <summary>A smaller call costs about as much drawn as its copy does blitted.</summary>
    private const int FewestPixels = 64 * 64;

    private static readonly Func<Key, bool> IsGone = static key => key.Call.Bake is { IsDisposed: true };

    private readonly SteadyImages<Key> copies = new(Budget);

    /// <summary>The copies blitted since the frame began.</summary>
    public int Blitted { get; private set; }

    /// <summary>
    /// The copy of a call, and its top left on the device; null where the call is to be drawn as it is, as it is not
    /// worth copying or was not drawn alike in the last frame.
    /// </summary>
    public (SKImage Copy, SKPoint At)? Find(Recording frame, in DrawCall call, Rect screen, Playback drawing)
    {
        if (call.Bake is null || call.Live is not null || !(call.IsSoft || IsCostly(frame, call.Clip)))
            return null;

        var area = Pixels(call.Bounds.Intersect(screen));
        var size = (long)area.Width * area.Height * 4;
        if (area.Width * area.Height < FewestPixels || size > LargestCopy)
            return null;

        if (Of(frame, call) is not { } key)
            return null;

        var copy = copies.Find(key, size, (drawing, frame, call, area), Draw);
        if (copy is null)
            return null;

        Blitted++;
        return (copy, new SKPoint(area.Left, area.Top));
    }

    public void BeginFrame() => Blitted = 0;

    public void EndFrame() => copies.EndFrame(IsGone);

    public void Dispose() => copies.Dispose();

    /// <summary>
    /// Draws the call on a canvas whose pixels are the device's from its top left, as the frame does, so that its edges
    /// and its filtering fall on the very same pixels: placed anew on a picture of its own, the sums that place it round
    /// otherwise and smoothed edges come out a few levels off. Only the call's own pixels are kept.
    /// </summary>
    private static SKImage Draw((Playback Drawing, Recording Frame, DrawCall Call, SKRectI Area) state)
    {
        var (drawing, frame, call, area) = state;
        using var surface = SKSurface.Create(
            new SKImageInfo(area.Right, area.Bottom, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        surface.Canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
        drawing.DrawAlone(surface.Canvas, frame, call with { Color = call.Color.WithAlpha(1) }, Vector2.Zero);
        return surface.Snapshot(area);
    }

    /// <summary>The call at full opacity, with the clips it is drawn under; null under more clips than a key holds.</summary>
    private static Key? Of(Recording frame, in DrawCall call)
    {
        var (inner, outer) = (default(ClipShape?), default(ClipShape?));
        if (call.Clip != Recording.Unclipped)
        {
            var clip = frame.Clips[call.Clip];
            inner = clip with { Outer = 0 };
            if (clip.Outer != Recording.Unclipped)
            {
                var around = frame.Clips[clip.Outer];
                if (around.Outer != Recording.Unclipped)
                    return null;
                outer = around with { Outer = 0 };
            }
        }

        return new Key(call with { Color = call.Color.WithAlpha(1), Clip = 0 }, inner, outer);
    }

    /// <summary>
    /// Whether a clip smooths its edges, for which the drawing library builds a mask as it is applied. A wedge is left
    /// out: a timer's wedge grows in every few frames, and its copies would seldom be blitted.
    /// </summary>
    private static bool IsCostly(Recording frame, int index)
    {
        for (; index != Recording.Unclipped; index = frame.Clips[index].Outer)
        {
            var clip = frame.Clips[index];
            if (clip.Radius > 0 || clip.IsHole || !clip.ToDevice.IsUpright())
                return true;
        }

        return false;
    }

    private static SKRectI Pixels(Rect rect) =>
        rect.IsEmpty
            ? SKRectI.Empty
            : SKRectI.Ceiling(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), outwards: true);

    private readonly record struct Key(DrawCall Call, ClipShape? Inner, ClipShape? Outer);
}

using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// The shading of a round figure, painted once, upright, at the size it is shown, and blitted through the figure's
/// outline as it turns. On the processor, filling a large smoothed outline with a gradient costs about twice the
/// plain blit through the same outline.
/// </summary>
internal sealed class RoundFills : IDisposable
{
    private const int LongestSide = 2048;

    /// <summary>
    /// How far past a whole pixel the scaled side may reach and still take that pixel's size: the scale read off a
    /// turned matrix strays by a few parts in ten million from one turn to the next, which would otherwise flip a side
    /// of exactly 1,000 pixels between 1,000 and 1,001, and keep a second picture for a figure that only turns.
    /// </summary>
    private const float Slack = 1 / 64f;

    private static readonly Func<(LiveShape Shape, int, Color, bool), bool> Never = static _ => false;

    private static readonly Func<(RoundFills, LiveShape, Rect, float, int, SKColorFilter?), SKImage> Shade =
        static state =>
        {
            state.Item1.Shaded++;
            return Paint(state.Item2, state.Item3, state.Item4, state.Item5, state.Item6);
        };

    /// <summary>On a worker, so it counts in no frame, with a filter of its own.</summary>
    private static readonly Func<(LiveShape, Rect, float, int, Color, bool), SKImage> ShadeAhead = static state =>
    {
        using var filter = SharedPaint.CreateFilter(state.Item5, state.Item6);
        return Paint(state.Item1, state.Item2, state.Item3, state.Item4, filter);
    };

    private readonly SteadyImages<(LiveShape Shape, int Side, Color Tint, bool Gray)> pictures = new(12 << 20);

    /// <summary>The pictures shaded since the frame began.</summary>
    public int Shaded { get; private set; }

    /// <summary>The shading of the figure as the call shows it, and where its top left goes in device pixels; null while it is to be filled.</summary>
    public (SKImage Picture, SKPoint At)? Find(
        in DrawCall call,
        LiveShape shape,
        Color tint,
        bool gray,
        SKColorFilter? filter
    )
    {
        if (Shown(call, shape) is not var (scale, side))
            return null;

        var box = call.Target;
        var picture = pictures.Find(
            (shape, side, tint.WithAlpha(1), gray),
            (long)side * side * 4,
            (this, shape, box, scale, side, filter),
            Shade
        );
        if (picture is null)
            return null;

        var centre = Vector2.Transform(box.Center, call.ToDevice);
        return (picture, new SKPoint(MathF.Round(centre.X - side / 2f), MathF.Round(centre.Y - side / 2f)));
    }

    /// <summary>
    /// Shades on a worker the picture of a figure that the call would show, were it not faded out, so that the frame in
    /// which it begins to fade in blits it instead of filling it and the next painting it.
    /// </summary>
    public void MakeAhead(in DrawCall call, LiveShape shape, Color tint, bool gray)
    {
        if (Shown(call, shape) is var (scale, side))
        {
            pictures.MakeAhead(
                (shape, side, tint.WithAlpha(1), gray),
                (long)side * side * 4,
                (shape, call.Target, scale, side, tint.WithAlpha(1), gray),
                ShadeAhead
            );
        }
    }

    /// <summary>The scale and the picture's side of a round figure as the call shows it; null where it takes no picture.</summary>
    private static (float Scale, int Side)? Shown(in DrawCall call, LiveShape shape)
    {
        var toDevice = call.ToDevice;
        var scale = new Vector2(toDevice.M11, toDevice.M12).Length();
        if (!shape.IsRound || MathF.Abs(new Vector2(toDevice.M21, toDevice.M22).Length() - scale) > scale * 1e-3f)
            return null;

        var side = (int)MathF.Ceiling(MathF.Max(call.Target.Width, call.Target.Height) * scale - Slack);
        return side is <= 0 or > LongestSide ? null : (scale, side);
    }

    public void BeginFrame() => Shaded = 0;

    public void EndFrame() => pictures.EndFrame(Never);

    public void Dispose() => pictures.Dispose();

    /// <summary>
    /// Shades the top left quarter's lower half, the diagonal included, and copies its pixels into the rest: a round
    /// shading is its own mirror image about the middle and about the diagonal, and shading a pixel costs many times
    /// copying one. The copies are made on the pixels themselves, as a flipped blit samples every pixel through a shader
    /// and costs more than the shading: a sunburst's picture is ready in a third to a quarter of the time.
    /// </summary>
    private static SKImage Paint(LiveShape shape, Rect box, float scale, int side, SKColorFilter? filter)
    {
        using var painting = new SKPaint { BlendMode = SKBlendMode.Src };
        using var surface = SKSurface.Create(
            new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        var half = (side + 1) / 2;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(half, half));
        // A pixel just right of the diagonal may be shaded too, so that every pixel on or below it surely is.
        using var lower = LowerHalf(half);
        canvas.ClipPath(lower, SKClipOperation.Intersect, antialias: false);
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(scale);
        canvas.Translate(-box.Center.X, -box.Center.Y);
        (painting.Shader, painting.ColorFilter) = (shape.Shading, filter);
        canvas.DrawRect(box.ToSkia(), painting);
        (painting.Shader, painting.ColorFilter) = (null, null);
        canvas.Restore();

        using var pixmap = surface.PeekPixels();
        Mirror(pixmap.GetPixelSpan<uint>(), pixmap.RowBytes / sizeof(uint), side, half);
        return surface.Snapshot();
    }

    /// <summary>The top left quarter's pixels on and below its diagonal, and those just right of it.</summary>
    private static SKPath LowerHalf(int half)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.LineTo(1, 0);
        builder.LineTo(half + 1, half);
        builder.LineTo(0, half);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>Fills the picture from the lower half of its top left quarter: across the diagonal, then across and down the middle.</summary>
    private static void Mirror(Span<uint> pixels, int stride, int side, int half)
    {
        for (var row = 0; row < half; row++)
        {
            for (var column = row + 1; column < half; column++)
                pixels[row * stride + column] = pixels[column * stride + row];
        }

        for (var row = 0; row < half; row++)
        {
            var line = pixels.Slice(row * stride, side);
            var right = line[(side - half)..];
            line[..half].CopyTo(right);
            right.Reverse();
        }

        for (var row = 0; row < side - half; row++)
            pixels.Slice(row * stride, side).CopyTo(pixels.Slice((side - 1 - row) * stride, side));
    }
}

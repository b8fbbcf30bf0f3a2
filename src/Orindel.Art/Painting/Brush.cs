/*
 * Describes paint as an immutable value: colours, a gradient direction, a line width and a blur.
 * The factories set colours and direction, and Line and Soft return altered copies, so the two
 * chain in either order. No Skia object is created until ToPaint or ToShader gets the bounds of a
 * figure, over which the gradient is stretched. The caller disposes what it receives.
 */
using SkiaSharp;

namespace Orindel.Art.Painting;

/// <summary>What a figure is painted with. A gradient spans the bounds of the figure; a colour is a brush too.</summary>
public readonly record struct Brush
{
    private enum Flow
    {
        /// <summary>
        /// Stays first, since Down leaves the direction at its default value.
        /// </summary>
        Down,
        Across,
        Slant,
        Outward,
    }

    /// <summary>
    /// Needs at least one entry: one gives a plain colour, more give a gradient with evenly spaced
    /// stops.
    /// </summary>
    private Color[] Colors { get; init; }
    private Flow Direction { get; init; }
    private float LineWidth { get; init; }
    private float Blur { get; init; }

    public static Brush Down(params Color[] colors) => new() { Colors = colors };

    public static Brush Across(params Color[] colors) => new() { Colors = colors, Direction = Flow.Across };

    public static Brush Slant(params Color[] colors) => new() { Colors = colors, Direction = Flow.Slant };

    public static Brush Outward(params Color[] colors) => new() { Colors = colors, Direction = Flow.Outward };

    /// <summary>The colour as it looks under the room's light, which comes from above.</summary>
    public static Brush Lit(Color color) => Down(color.Lighter(0.28f), color, color.Shaded(0.12f));

    public static Brush Metal(Color color) =>
        Slant(color.Lighter(0.65f), color, color.Shaded(0.22f), color.Lighter(0.2f), color.Shaded(0.3f));

    /// <summary>Light that fades out towards the figure's edge.</summary>
    public static Brush Halo(Color color) =>
        Outward([.. new[] { 1, 0.8f, 0.45f, 0.15f, 0 }.Select(share => color.WithAlpha(color.A * share))]);

    public static Brush Light(float alpha) => Color.White.WithAlpha(alpha);

    public static Brush Dark(float alpha) => Color.Rgb(0x03070F, alpha);

    /// <summary>Strokes the outline in place of filling it.</summary>
    public Brush Line(float width) => this with { LineWidth = width };

    public Brush Soft(float sigma) => this with { Blur = sigma };

    public static implicit operator Brush(Color color) => Down(color);

    internal SKPaint ToPaint(SKRect bounds)
    {
        // Skia's paint holds its own reference to the shader and the mask filter, so both can be
        // disposed when the method returns.
        using var shader = Colors.Length > 1 ? Gradient(bounds) : null;
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        // Skia multiplies a shader by the paint's alpha, hence the opaque white, which leaves the
        // gradient's own transparency as it is.
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = shader is null ? Colors[0] : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = LineWidth > 0,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    /// <summary>The gradient of a brush of several colours, spanning the bounds.</summary>
    internal SKShader ToShader(SKRect bounds) => Gradient(bounds);

    private SKShader Gradient(SKRect box)
    {
        var stops = Array.ConvertAll(Colors, color => (SKColor)color);
        if (Direction == Flow.Outward)
        {
            // Stretches a unit circle to the box: 100 by 60 gives an ellipse with radii 50 and 30
            // about the middle. The corners lie outside it and take the last colour.
            var fit = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
            return SKShader.CreateRadialGradient(default, 1, stops, null, SKShaderTileMode.Clamp, fit);
        }

        // For a box of 100 by 40 at the origin, Down ends at (0, 40), Across at (100, 0) and Slant
        // at (100, 40).
        var end = new SKPoint(
            Direction == Flow.Down ? box.Left : box.Right,
            Direction == Flow.Across ? box.Top : box.Bottom
        );
        return SKShader.CreateLinearGradient(box.Location, end, stops, SKShaderTileMode.Clamp);
    }
}

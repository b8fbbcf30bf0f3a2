using Orindel.Engine.Animation;
using SkiaSharp;

namespace Orindel.Engine.Drawing;

/// <summary>Paints into <paramref name="box"/>: canvas units, origin at the top left, y down.</summary>
public delegate void Painter(SKCanvas canvas, SKRect box);

/// <summary>
/// A named vector picture. It is painted once for each resolution it is shown at and blitted from then on, so a
/// painter may blur freely. It may be called on any thread. Bakes belong to the instance: keep a sprite rather than making it anew.
/// </summary>
public sealed class Sprite(string name, Vector2 size, Painter paint)
{
    public Sprite(string name, float width, float height, Painter paint)
        : this(name, new Vector2(width, height), paint) { }

    public string Name => name;

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => size;

    public Painter Paint => paint;

    /// <summary>How far the painter reaches beyond its box, for shadows and glows.</summary>
    public Insets Bleed { get; init; }

    /// <summary>Makes the sprite sliced: these margins keep their size while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>Makes the sprite a shape: the painter is handed a box of the size it is shown at.</summary>
    public bool IsShape { get; init; }

    /// <summary>The most pixels along its longer side that are worth painting. A soft picture needs few at any size.</summary>
    public float Detail { get; init; } = float.MaxValue;

    /// <summary>Makes the sprite filled from a figure in every frame, never baked. Only for one of a natural size.</summary>
    public LiveShape? Live { get; init; }

    public bool IsSliced => Border != default;

    /// <summary>A sprite without a natural size, painted afresh for each size it is shown at.</summary>
    public static Sprite Shape(string name, Painter paint, Insets bleed = default) =>
        new(name, Vector2.Zero, paint) { IsShape = true, Bleed = bleed };

    /// <summary>A sprite that shows a ready-made picture, one canvas unit to the pixel.</summary>
    public static Sprite FromImage(string name, SKImage image) =>
        new(
            name,
            image.Width,
            image.Height,
            (canvas, box) => canvas.DrawImage(image, box, new SKSamplingOptions(SKCubicResampler.Mitchell))
        );

    public override string ToString() => name;
}

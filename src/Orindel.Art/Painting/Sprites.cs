using System.Collections.Concurrent;
using Orindel.Engine.Drawing;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Art.Painting;

/// <summary>Makes sprites, one instance for each name, so that equal pictures share their bakes.</summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    /// <summary>A picture painted around the origin, which is its centre.</summary>
    public static Sprite Centered(
        string name,
        float width,
        float height,
        Action<SKCanvas> paint,
        Insets bleed = default,
        float detail = float.MaxValue
    ) => Keep(new Sprite(name, width, height, Around(width, height, paint)) { Bleed = bleed, Detail = detail });

    /// <summary>A square picture that reaches from -50 to 50 both ways.</summary>
    public static Sprite Square(string name, Action<SKCanvas> paint, float bleed = 0) =>
        Centered(name, 100, 100, paint, bleed);

    /// <summary>A square picture without fine lines, which is enlarged from so many pixels across.</summary>
    public static Sprite Soft(string name, float detail, Action<SKCanvas> paint) =>
        Centered(name, 100, 100, paint, detail: detail);

    /// <summary>
    /// A square picture that reaches from -50 to 50 both ways and is filled from its figure in every frame, never baked.
    /// The painter paints the same picture wherever one is painted into another.
    /// </summary>
    public static Sprite Live(string name, Func<LiveShape> figure, Action<SKCanvas> paint) =>
        Known.GetOrAdd(name, _ => new Sprite(name, 100, 100, Around(100, 100, paint)) { Live = figure() });

    /// <summary>A picture that is painted for the size it is shown at.</summary>
    public static Sprite Shape(string name, Painter paint, Insets bleed = default) =>
        Keep(Sprite.Shape(name, paint, bleed));

    /// <summary>The same picture under the name by which it is looked up.</summary>
    public static Sprite Named(this Sprite sprite, string name) =>
        Keep(
            new Sprite(name, sprite.Size, sprite.Paint)
            {
                Bleed = sprite.Bleed,
                Border = sprite.Border,
                IsShape = sprite.IsShape,
                Detail = sprite.Detail,
                Live = sprite.Live,
            }
        );

    private static Painter Around(float width, float height, Action<SKCanvas> paint) =>
        (canvas, box) =>
        {
            using var _ = canvas.At(box.MidX, box.MidY);
            canvas.Scale(box.Width / width, box.Height / height);
            paint(canvas);
        };

    private static Sprite Keep(Sprite sprite) => Known.GetOrAdd(sprite.Name, sprite);
}

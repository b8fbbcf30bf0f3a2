using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.Symbols;

public static class Icons
{
    /// <summary>The white outline, meant to be tinted.</summary>
    public static Sprite Plain(MaterialIconKind kind) =>
        Sprites.Square($"Icon_{kind.Name()}", c => c.Icon(kind, 0, 0, 100, Color.White));

    /// <summary>
    /// The white outline, meant to be tinted, filled where it stands in every frame: for a large icon that keeps
    /// turning, which a turned blit of its bake would resample pixel by pixel.
    /// </summary>
    public static Sprite Turning(MaterialIconKind kind) =>
        Sprites.Live($"Icon_{kind.Name()}_Turning", () => Figure(kind), c => c.Icon(kind, 0, 0, 100, Color.White));

    /// <summary>The outline as a thick, shaded token.</summary>
    public static Sprite Emblem(MaterialIconKind kind, Color color) =>
        Sprites.Square($"Emblem_{kind.Name()}_{color}", c => c.Emblem(kind, 0, 0, 100, color), bleed: 10);

    /// <summary>The icon's outline in the box of a live sprite, filled white.</summary>
    private static LiveShape Figure(MaterialIconKind kind)
    {
        var outline = new SKPath(Strokes.Outline(MaterialIconDataProvider.GetData(kind)));
        outline.Transform(SKMatrix.CreateScale(100 / 24f, 100 / 24f));
        return new LiveShape(outline, Color.White);
    }

    extension(SKCanvas canvas)
    {
        public void Icon(MaterialIconKind kind, float x, float y, float size, Brush brush)
        {
            using var _ = canvas.At(x - size / 2, y - size / 2, size / 24);
            canvas.Figure(MaterialIconDataProvider.GetData(kind), brush);
        }

        public void Emblem(MaterialIconKind kind, float x, float y, float size, Color color)
        {
            canvas.Icon(kind, x, y + size * 0.06f, size, Brush.Dark(0.35f).Soft(0.6f));
            for (var layer = 3; layer > 0; layer--)
                canvas.Icon(kind, x, y + size * (layer * 0.017f - 0.02f), size, color.Shaded(0.42f));
            canvas.Icon(kind, x, y - size * 0.02f, size, Brush.Down(color.Lighter(0.45f), color.Lighter(0.1f), color));
        }
    }
}

using SkiaSharp;

namespace Orindel.Art.Painting;

public static class Lettering
{
    /// <summary>Letters as a figure, with the middle of the capitals at the point, squeezed if they are too wide.</summary>
    public static void Letters(
        this SKCanvas canvas,
        string text,
        float x,
        float y,
        float size,
        Brush brush,
        FontFace face = FontFace.ExtraBold,
        float maxWidth = float.MaxValue
    )
    {
        using var font = Fonts.Create(face, size);
        font.ScaleX = Math.Min(1, maxWidth / font.MeasureText(text));
        var origin = new SKPoint(x - font.MeasureText(text) / 2, y + size * Fonts.CapHeight / 2);
        using var path = font.GetTextPath(text, origin);
        canvas.Figure(path, brush);
    }
}

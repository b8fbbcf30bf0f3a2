/*
 * Draws a laid-out text in layers. Paint takes the glyphs up to the character limit and has Trace
 * turn those of each format into one path. It draws the same paths as shadow, outline and fill,
 * then disposes them, and PaintSprite puts the inline sprites on top.
 */
using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;
using SkiaSharp;

namespace Orindel.Engine.Text;

public static class TextPainter
{
    /// <summary>
    /// Negative because y points down: the tops of the letters lean to the right.
    /// </summary>
    private const float ItalicSkew = -0.2f;

    /// <summary>How far ink may reach beyond the layout's bounds.</summary>
    internal static float Bleed(this TextLayout layout) =>
        layout.FontSize * 0.2f
        + (layout.Style.Outline?.Width ?? 0)
        + (layout.Style.Shadow is { } shadow ? shadow.Drop + 3 * shadow.Blur : 0);

    internal static void Paint(this TextLayout layout, SKCanvas canvas, Color color, int characters = int.MaxValue)
    {
        var style = layout.Style;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // An ellipsis carries the index of the text's last character, so in a text of 20
        // characters it shows only from a limit of 20 on.
        var shown = layout.Glyphs.TakeWhile(placed => placed.Glyph.Index < characters).ToList();
        var runs = shown
            .Where(placed => placed.Format.Sprite is null)
            .GroupBy(placed => placed.Format)
            .Select(run => (Format: run.Key, Path: Trace(run.Key, run, layout)))
            .ToList();

        // A stroke is centred on the glyph's edge, so a width of 3 needs a stroke of 6; the fill
        // drawn later covers the inner half.
        paint.StrokeWidth = 2 * (style.Outline?.Width ?? 0);
        paint.Style = style.Outline is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill;
        if (style.Shadow is { } shadow)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var blur = shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur) : null;
            // The drop shrinks with the text: 4 units at size 40 become 2 at size 20.
            canvas.Translate(0, shadow.Drop * layout.FontSize / style.Size);
            paint.MaskFilter = blur;
            Fill(_ => shadow.Color);
            // The blur is disposed with this block, and the outline and fill must stay sharp.
            paint.MaskFilter = null;
        }

        if (style.Outline is { } outline)
            Fill(_ => outline.Color);

        paint.Style = SKPaintStyle.Fill;
        Fill(format => format.Color ?? color);
        runs.ForEach(run => run.Path.Dispose());

        foreach (var placed in shown)
            if (placed.Format.Sprite is { } sprite)
                PaintSprite(canvas, sprite, placed.Cell, layout.FontSize * placed.Format.Scale);

        // Finishes one layer for all runs before the next begins, so a run's outline cannot cover
        // its neighbour's letters.
        void Fill(Func<TextFormat, Color> colorOf)
        {
            foreach (var (format, path) in runs)
            {
                paint.Color = colorOf(format);
                canvas.DrawPath(path, paint);
            }
        }
    }

    private static SKPath Trace(TextFormat format, IEnumerable<PlacedGlyph> run, TextLayout layout)
    {
        var size = layout.FontSize * format.Scale;
        using var font = Fonts.Create(format.Face, size);
        font.SkewX = format.IsItalic ? ItalicSkew : 0;
        using var path = new SKPathBuilder();
        foreach (var (glyph, _, cell) in run)
        {
            // Capitals sit in the middle of their line, so a centred label looks centred.
            var baseline = cell.MidY + cell.Height / layout.Style.LineHeight * Fonts.CapHeight / 2;
            using var shape = font.GetGlyphPath(glyph.Id);
            if (shape is not null)
                path.AddPath(shape, cell.Left + glyph.Offset.X * size, baseline + glyph.Offset.Y * size);
            // Part of the path, so the line gets the shadow and outline too.
            if (format.IsUnderlined)
                path.AddRect(SKRect.Create(cell.Left, baseline + size * 0.1f, cell.Width, size * 0.06f));
        }

        return path.Detach();
    }

    private static void PaintSprite(SKCanvas canvas, Sprite sprite, SKRect cell, float size)
    {
        var height = size * ShapedText.SpriteHeight;
        // A sprite without a height becomes a square of the drawn height, which makes the scale
        // below 1.
        var natural = sprite.Size.Y > 0 ? sprite.Size : new Vector2(height);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(cell.Left + size * ShapedText.SpriteMargin, cell.MidY - height / 2);
        canvas.Scale(height / natural.Y);
        sprite.Paint(canvas, SKRect.Create(natural.X, natural.Y));
    }
}

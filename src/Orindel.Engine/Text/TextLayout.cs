using SkiaSharp;

namespace Orindel.Engine.Text;

/// <summary>A text fitted into a box. Positions count from the box's top left corner with y down, as in a painter.</summary>
public sealed class TextLayout
{
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly SKRect emptyCaret;

    internal TextLayout(ShapedText text, List<TextLine> lines, float size, Vector2 box, bool overflows)
    {
        (Style, FontSize, LineCount, Overflows) = (text.Style, size, lines.Count, overflows);
        var top = (box.Y - lines.Sum(line => line.Height)) * (int)Style.VerticalAlign / 2;
        foreach (var line in lines)
        {
            var left = (box.X - line.Width) * (int)Style.Align / 2;
            var x = left;
            for (var i = line.Start; i < line.End; i++)
            {
                var cell = SKRect.Create(x, top, text.AdvanceOf(i, size), line.Height);
                glyphs.Add(new PlacedGlyph(text.Glyphs[i], text.FormatOf(i), cell));
                x = cell.Right;
            }

            if (line.Ellipsis is { } dots)
            {
                var cell = new SKRect(
                    left + line.Width - dots.Advance * size,
                    top,
                    left + line.Width,
                    top + line.Height
                );
                glyphs.Add(new PlacedGlyph(dots with { Index = text.Rich.Plain.Length - 1 }, new(Style.Face), cell));
            }

            emptyCaret = SKRect.Create(left, top, 0, line.Height);
            top += line.Height;
        }

        Bounds = glyphs.Count == 0 ? emptyCaret : glyphs.Select(glyph => glyph.Cell).Aggregate(SKRect.Union);
    }

    public TextStyle Style { get; }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    /// <summary>Whether the text sticks out of its box even at its smallest size.</summary>
    public bool Overflows { get; }

    public SKRect Bounds { get; }

    internal IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    public string? LinkAt(SKPoint point) => glyphs.Find(glyph => glyph.Cell.Contains(point)).Format?.Link;

    /// <summary>Where a caret before that character stands: a line's height, and no width.</summary>
    public SKRect CaretAt(int index)
    {
        if (glyphs.Count == 0)
            return emptyCaret;

        var next = glyphs.FindIndex(placed => placed.Glyph.Index >= index);
        var cell = glyphs[next < 0 ? ^1 : next].Cell;
        return SKRect.Create(next < 0 ? cell.Right : cell.Left, cell.Top, 0, cell.Height);
    }

    /// <summary>The character before which a click puts the caret; null for the end of the text.</summary>
    public int? IndexAt(SKPoint point)
    {
        var y = Math.Min(point.Y, Bounds.Bottom - 1);
        var next = glyphs.FindIndex(glyph => glyph.Cell.Bottom > y && glyph.Cell.MidX > point.X);
        return next < 0 ? null : glyphs[next].Glyph.Index;
    }
}

/// <param name="Cell">As wide as the glyph's advance and as high as its line.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, TextFormat Format, SKRect Cell);

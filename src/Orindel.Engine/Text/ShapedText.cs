/*
 * Turns rich text into glyphs once and then lays them out for a given box. The constructor has
 * Fonts shape each run of one format at a size of 1, so the width at another size is a plain
 * multiplication. Fit has Break make lines at ever smaller sizes until they fit or the smallest is
 * reached, then builds a TextLayout, through Truncate where the style asks for it. Lines are
 * ranges of positions in Glyphs, not in the text.
 */
using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;

namespace Orindel.Engine.Text;

/// <summary>A text as a row of glyphs. Shaping is done once; fitting it into a box only scales and breaks it.</summary>
public sealed class ShapedText
{
    internal const float SpriteHeight = 1.15f;
    internal const float SpriteMargin = 0.14f;

    /// <summary>
    /// Shared by Break and Fits, so that a line Break lets through for its width isn't then refused
    /// for it.
    /// </summary>
    private const float Tolerance = 0.5f;
    private const float ShrinkStep = 0.95f;

    public ShapedText(string text, TextStyle style, bool readTags = true)
    {
        Style = style;
        Rich = new RichText(text, style, readTags);
        for (int start = 0, end = 0; start < Rich.Plain.Length; start = end)
        {
            var format = Rich.FormatAt(start);
            while (end < Rich.Plain.Length && ReferenceEquals(Rich.FormatAt(end), format))
                end++;

            // Each sprite tag has a format instance of its own, so this run is one character. A
            // square sprite takes 1.15 + 2 * 0.14 = 1.43 font sizes.
            if (format.Sprite is { } sprite)
                Glyphs.Add(new Glyph(0, start, SpriteHeight * AspectOf(sprite) + 2 * SpriteMargin, default));
            else
                Glyphs.AddRange(Fonts.Shape(format.Face, Rich.Plain, start, end - start));
        }
    }

    public TextStyle Style { get; }
    public RichText Rich { get; }

    internal List<Glyph> Glyphs { get; } = [];

    /// <summary>The characters that the faces have no glyph for, which would show as empty boxes.</summary>
    public IEnumerable<char> MissingGlyphs =>
        from glyph in Glyphs
        let character = Rich.Plain[glyph.Index]
        where glyph.Id == 0 && !char.IsControl(character) && FormatOf(glyph).Sprite is null
        select character;

    /// <summary>The room the text takes at its full size when it may be <paramref name="width"/> wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => Extent(Break(Style.Size, width));

    /// <summary>Wraps, shrinks and aligns the text for a box of that size.</summary>
    public TextLayout Fit(Vector2 box)
    {
        // Never above Size, so without a lower MinSize there is one try. From 40 to 30 the sizes
        // are 40, 38, 36.1 and so on, the last clamped to 30, which ends the loop.
        var smallest = Math.Min(Style.MinSize ?? Style.Size, Style.Size);
        for (var size = Style.Size; ; size = Math.Max(size * ShrinkStep, smallest))
        {
            var lines = Break(size, box.X);
            var fits = Fits(lines, size, box);
            // A split word is a reason to shrink further, but at the smallest size it is accepted.
            if (size <= smallest || (fits && !lines.Exists(line => line.SplitsWord)))
                return !fits && Style.Truncates ? Truncate(lines, size, box) : new(this, lines, size, box, !fits);
        }
    }

    internal static float AspectOf(Sprite sprite) => sprite.Size.Y > 0 ? sprite.Size.X / sprite.Size.Y : 1;

    internal TextFormat FormatOf(int glyph) => FormatOf(Glyphs[glyph]);

    private TextFormat FormatOf(Glyph glyph) => Rich.FormatAt(glyph.Index);

    internal float AdvanceOf(int glyph, float size) => Glyphs[glyph].Advance * FormatOf(glyph).Scale * size;

    private char CharacterOf(int glyph) => Rich.Plain[Glyphs[glyph].Index];

    private static Vector2 Extent(List<TextLine> lines) =>
        new(lines.Max(line => line.Width), lines.Sum(line => line.Height));

    // The leading above the first line and below the last holds no ink, so it may stick out.
    private bool Fits(List<TextLine> lines, float size, Vector2 box) =>
        Extent(lines) is var extent
        && extent.X <= box.X + Tolerance
        && extent.Y - (Style.LineHeight - 1) * size <= box.Y + Tolerance;

    private List<TextLine> Break(float size, float width)
    {
        var lines = new List<TextLine>();
        // A lastBreak not above start means that this line has no space or dash to break after
        // yet, so it needs no reset.
        var (start, lastBreak, x) = (0, 0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var character = CharacterOf(i);
            if (character == '\n')
            {
                lines.Add(Line(start, i, size));
                (start, x) = (i + 1, 0);
                continue;
            }

            x += AdvanceOf(i, size);
            // A space may hang over the edge. Since i > start, a line keeps at least one glyph and
            // the loop advances even in a box narrower than a letter.
            if (Style.Wraps && character != ' ' && i > start && x > width + Tolerance)
            {
                // If the d of "ab cd" is too far right, the line ends at 3 and i becomes 2; the
                // loop steps to 3 and measures the c again for the next line.
                var end = lastBreak > start ? lastBreak : i;
                lines.Add(Line(start, end, size) with { SplitsWord = lastBreak <= start });
                (start, i, x) = (end, end - 1, 0);
            }
            else if (character == ' ' || (character is '-' or '–' && i > start && char.IsLetter(CharacterOf(i - 1))))
                lastBreak = i + 1;
        }

        // Added even when empty, because Extent and Truncate need at least one line.
        lines.Add(Line(start, Glyphs.Count, size));
        return lines;
    }

    private TextLine Line(int start, int end, float size)
    {
        // An empty line is as high as unscaled text; another takes its largest scale. Spaces at
        // the end add nothing to the width.
        var (x, width, scale) = (0f, 0f, start == end ? 1f : 0);
        for (var i = start; i < end; i++)
        {
            x += AdvanceOf(i, size);
            width = CharacterOf(i) == ' ' ? width : x;
            scale = Math.Max(scale, FormatOf(i).Scale);
        }

        return new TextLine(start, end, width, scale * size * Style.LineHeight);
    }

    private TextLayout Truncate(List<TextLine> lines, float size, Vector2 box)
    {
        while (lines.Count > 1 && !Fits(lines, size, box))
            lines.RemoveAt(lines.Count - 1);

        var ellipsis = Fonts.Shape(Style.Face, "…", 0, 1).First();
        var last = lines[^1];
        // In a box 100 wide, an ellipsis of 16 leaves 84 for the text. Where no glyph fits beside
        // it, the ellipsis stands alone.
        while (last.End > last.Start && last.Width + ellipsis.Advance * size > box.X)
            last = Line(last.Start, last.End - 1, size);

        lines[^1] = last with { Width = last.Width + ellipsis.Advance * size, Ellipsis = ellipsis };
        return new TextLayout(this, lines, size, box, overflows: false);
    }
}

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height)
{
    public bool SplitsWord { get; init; }
    /// <summary>
    /// Kept out of Glyphs, as it stands for no character of the text, but counted in Width.
    /// </summary>
    public Glyph? Ellipsis { get; init; }
}

using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Orindel.Engine.Text;

/// <summary>The embedded typefaces. Nothing is taken from the system, so text looks the same everywhere.</summary>
public static class Fonts
{
    /// <summary>The height of capitals and digits as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    // Without ligatures the caret and the typewriter can stop at every letter.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private static readonly Dictionary<FontFace, (SKTypeface Typeface, Font Shaper)> Faces = new()
    {
        [FontFace.SemiBold] = Load("OpenSans-SemiBold"),
        [FontFace.Bold] = Load("OpenSans-Bold"),
        [FontFace.ExtraBold] = Load("OpenSans-ExtraBold"),
        [FontFace.CondensedExtraBold] = Load("OpenSans_Condensed-ExtraBold"),
    };

    /// <summary>A font for painters; dispose it after use.</summary>
    public static SKFont Create(FontFace face, float size) =>
        new(Faces[face].Typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>Turns a stretch of text into glyphs, measured for a font size of 1.</summary>
    internal static IEnumerable<Glyph> Shape(FontFace face, string text, int start, int length)
    {
        var (typeface, shaper) = Faces[face];
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);

        float em = typeface.UnitsPerEm;
        return buffer.GlyphInfos.Zip(
            buffer.GlyphPositions,
            (info, place) =>
                new Glyph(
                    (ushort)info.Codepoint,
                    (int)info.Cluster,
                    place.XAdvance / em,
                    new Vector2(place.XOffset, -place.YOffset) / em
                )
        );
    }

    private static (SKTypeface, Font) Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/{name}.ttf");
        var typeface = SKTypeface.FromData(SKData.Create(stream));
        var shaper = new Font(new Face(typeface.OpenStream().ToHarfBuzzBlob(), 0));
        shaper.SetFunctionsOpenType();
        return (typeface, shaper);
    }
}

/// <param name="Index">Where its character stands in the text without tags.</param>
internal readonly record struct Glyph(ushort Id, int Index, float Advance, Vector2 Offset);

/*
 * Paints a round badge for a language, picked by its exact English name. OfLanguage clips Paint to
 * a circle, then lays a sheen and a white ring over the result. Paint builds the flags from Bands,
 * with crosses on top for English.
 */
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.Symbols;

/// <summary>Round flags for the languages; a globe stands in for a language without one.</summary>
public static class Flags
{
    private static readonly Color Red = Color.Rgb(0xD92B38);
    private static readonly Color Blue = Color.Rgb(0x24479A);

    /// <param name="language">Its English name.</param>
    public static Sprite OfLanguage(string language) =>
        Sprites.Square(
            $"language_{language}",
            c =>
            {
                using (c.Within(new SKRect(-47, -47, 47, 47), 47))
                    Paint(c, language);
                // Drawn after the clip has ended, so the ring keeps its full width, from 44.5 to
                // 49.5, and covers the clipped edge.
                c.Disc(0, 0, 47, Brush.Down(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)));
                c.Disc(0, 0, 47, Color.White.Line(5));
            }
        );

    private static void Paint(SKCanvas c, string language)
    {
        switch (language)
        {
            case "English":
                Bands(c, 0, Blue);
                c.Pair("M-50-50L50 50", Color.White.Line(16));
                // Narrower red over white leaves a white border of 5 on either side; the upright
                // cross then covers the middle of the diagonals.
                c.Pair("M-50-50L50 50", Red.Line(6));
                c.Figure("M0-50V50M-50 0H50", Color.White.Line(27));
                c.Figure("M0-50V50M-50 0H50", Red.Line(16));
                break;
            case "German":
                Bands(c, 0, Palette.Night, Red, Palette.Gold);
                break;
            case "French":
                Bands(c, -90, Blue, Color.White, Red);
                break;
            case "Italian":
                Bands(c, -90, Palette.Felt, Color.White, Red);
                break;
            case "Dutch":
                Bands(c, 0, Red, Color.White, Blue);
                break;
            case "Spanish":
                // Gold given twice makes a middle band of double height: 23.5, 47 and 23.5.
                Bands(c, 0, Red, Palette.Gold, Palette.Gold, Red);
                break;
            default:
                Bands(c, 0, Palette.Sky);
                c.Icon(MaterialIconKind.Earth, 0, 0, 96, Color.White);
                break;
        }
    }

    private static void Bands(SKCanvas c, float degrees, params Color[] colors)
    {
        // A turn of -90 brings the first colour from the top to the left.
        using var _ = c.At(0, 0, 1, degrees);
        // Three colours start at -47, -15.7 and 15.7. Each box is 100 high and runs on beneath the
        // next, so no gaps show between bands; the circle's clip cuts off the rest.
        foreach (var (band, color) in colors.Index())
            c.Box(-50, band * 94f / colors.Length - 47, 100, 100, 0, color);
    }
}

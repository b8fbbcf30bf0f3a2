/*
 * Paints the middle of a tarot trump: a framed panel, rays, an emblem looked up by number, and the
 * number itself. The layers go from back to front, and fade tones down only the panel's ink, while
 * gold and white stay as they are.
 */
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Art.Cards;

/// <summary>The pictures of the tarot's 21 trumps, from the little one to the world.</summary>
internal static class Trumps
{
    public static readonly Color Ink = Color.Rgb(0x2F5FA8);

    /// <summary>
    /// Position is meaning: trump n shows entry n - 1, so reordering changes the cards. A number
    /// outside 1 to 21 throws when Paint indexes the array.
    /// </summary>
    private static readonly Kind[] Emblems =
    [
        Kind.BabyCarriage,
        Kind.Feather,
        Kind.FlowerTulip,
        Kind.Castle,
        Kind.Church,
        Kind.HandPeace,
        Kind.HorseVariant,
        Kind.ScaleBalance,
        Kind.Lighthouse,
        Kind.FerrisWheel,
        Kind.ChessKnight,
        Kind.Anchor,
        Kind.SwordCross,
        Kind.Mirror,
        Kind.MagicStaff,
        Kind.TowerFire,
        Kind.Star,
        Kind.MoonWaningCrescent,
        Kind.WeatherSunny,
        Kind.Bugle,
        Kind.Earth,
    ];

    /// <summary>The trump's emblem in a lit panel, with its number large at the foot.</summary>
    public static void Paint(SKCanvas c, int number, float fade)
    {
        var ink = Color.Lerp(Ink, Color.Rgb(0x8A7A5A), fade);
        // The panel's centre is x = (-22 + 80) / 2 = 29, which the rays, emblem and number below
        // repeat; move them together.
        var panel = new SKRect(-22, -112, 80, 116);
        c.Box(panel, 12, Brush.Down(ink.Lighter(0.25f), ink, ink.Shaded(0.3f)));
        c.Box(panel.Inset(4), 9, Palette.Gold.WithAlpha(0.75f).Line(2));
        using (c.At(29, -40))
            Shapes.PaintRays(c, 70, Color.White.WithAlpha(0.12f));
        c.Icon(Emblems[number - 1], 29, -40, 76, Brush.Lit(Palette.Gold.Lighter(0.2f)));
        c.Letters($"{number}", 29, 62, 58, Color.White, FontFace.CondensedExtraBold, maxWidth: 84);
    }
}

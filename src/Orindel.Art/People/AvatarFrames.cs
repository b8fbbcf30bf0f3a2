/*
 * Paints rings for avatars on a square picture that runs from -50 to 50. The public methods turn a
 * colour or a number into a name and a painter, and Sprites keeps one sprite for each name, so the
 * name must hold everything the painter depends on. PaintRing comes first, and the ornaments are
 * painted over it.
 */
using Orindel.Art.Items;
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.People;

/// <summary>Rings that lie over an avatar of the same size; their ornaments reach a little beyond it.</summary>
public static class AvatarFrames
{
    /// <summary>
    /// Passed as the bleed. The ring's stroke is centred on radius 48, so a width of 6 already ends
    /// at 51, and the leaf tips reach about 60.
    /// </summary>
    private const float Reach = 16;
    private static readonly Color[] Hues =
    [
        Palette.Gold,
        Palette.Sky,
        Palette.Berry,
        Palette.Go,
        Palette.Plum,
        Palette.Teal,
        Palette.Rose,
    ];
    private static readonly Color[] Metals = [Palette.Bronze, Palette.Silver, Palette.Gold, Palette.Teal, Palette.Plum];

    public static Sprite Default => Plain(Color.White);

    public static Sprite Plain(Color color) =>
        Sprites.Square($"AvatarFrame_{color}", c => PaintRing(c, color, 6), Reach);

    public static Sprite Basic(int number) =>
        Sprites.Square(
            $"AvatarFrame_Basic_{number}",
            c =>
            {
                // Numbers below 1 count as 1. Hues repeat after seven and studs after three, so
                // number 8 is gold again but with stars in place of squares.
                var index = Math.Max(number - 1, 0);
                var hue = Hues[index % Hues.Length];
                PaintRing(c, Brush.Metal(hue), 9);
                for (var stud = 0; stud < 12; stud++)
                {
                    // Turning the canvas lets each stud be drawn as if it were at the top.
                    using var _ = c.At(0, 0, 1, stud * 30);
                    if (index % 3 == 0)
                        c.Box(-4, -52, 8, 8, 1, Brush.Light(0.9f));
                    else if (index % 3 == 1)
                        c.Star(0, -48, stud % 2 == 0 ? 6 : 3, Color.White);
                    else
                        c.Suit(Suits.All[stud % 4], 0, -48, 8, Color.White);
                }
            },
            Reach
        );

    public static Sprite Leagues(int number) =>
        Sprites.Square(
            $"AvatarFrame_Leagues_{number}",
            c =>
            {
                // Numbers past the last metal keep it: 5 and above are Plum.
                var metal = Metals[Math.Clamp(number - 1, 0, Metals.Length - 1)];
                PaintRing(c, Brush.Metal(metal), 8);
                c.BothSides(() =>
                {
                    // Seven leaves, from 70 to 160 degrees, which BothSides repeats on the left;
                    // the top stays free for the crown.
                    for (var angle = 70; angle < 175; angle += 15)
                    {
                        using var _ = c.At(0, 0, 1, angle);
                        c.Figure("M6-49Q0-62-11-59Q-7-48 6-49Z", Brush.Lit(metal));
                        c.Figure("M6-49Q-3-51-10-44Q0-39 6-49Z", metal.Shaded(0.15f));
                    }
                });
                c.Emblem(MaterialIconKind.Crown, 0, -51, 26, metal);
            },
            Reach
        );

    private static void PaintRing(SKCanvas c, Brush brush, float width)
    {
        c.Disc(0, 1.5f, 48, Brush.Dark(0.3f).Line(width).Soft(1.5f));
        c.Disc(0, 0, 48, brush.Line(width));
    }
}

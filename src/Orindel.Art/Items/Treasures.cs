/*
 * Paints prize pictures in code, each as a named square sprite built from flat layers on a canvas.
 * A property or method gives Sprites.Square a name and a paint callback, and longer drawings have
 * a Paint method of their own. Shapes are laid out around the origin, about 47 units to each side,
 * with y growing downwards. Later calls cover earlier ones, so the order of the lines is part of
 * the picture. Names include the arguments that change the look, so that variants do not share a
 * name.
 */
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Items;

/// <summary>The things a player can win, other than chips.</summary>
public static class Treasures
{
    public static Sprite Gem => Sprites.Square("Gem", c => PaintGem(c, Palette.Rose));

    public static Sprite Experience => Sprites.Square("Experience", PaintExperience);

    public static Sprite Star =>
        Sprites.Square(
            "Star",
            c =>
            {
                // This darker outline lies 4 units below the others and shows as the star's
                // thickness. The fill comes after the gold outline and covers the inner half of
                // its stroke.
                c.Star(0, 6, 46, Palette.Gold.Shaded(0.3f).Line(7), waist: 0.52f);
                c.Star(0, 2, 46, Brush.Lit(Palette.Gold).Line(7), waist: 0.52f);
                c.Star(0, 2, 46, Brush.Lit(Palette.Gold), waist: 0.52f);
                c.Star(0, 2, 26, Brush.Light(0.3f), waist: 0.52f);
            }
        );

    public static Sprite Crown => Sprites.Square("Crown", c => c.Coronet(0, 0, 100, Palette.Gold));

    public static Sprite Gift => GiftBox(Palette.Berry);

    public static Sprite Trophy(Color metal) => Sprites.Square($"Trophy_{metal}", c => PaintTrophy(c, metal));

    public static Sprite GiftBox(Color color) => Sprites.Square($"Gift_{color}", c => PaintGift(c, color));

    public static Sprite Ticket(Color color, MaterialIconKind icon) =>
        Sprites.Square(
            $"Ticket_{color}_{icon.Name()}",
            c =>
            {
                // Both arcs of radius 9 curve inwards, which cuts the notches in the ticket's
                // short sides.
                const string ticket =
                    "M-40-27H40Q45-27 45-22V-9A9 9 0 0 0 45 9V22Q45 27 40 27H-40Q-45 27-45 22V9A9 9 0 0 0-45-9V-22Q-45-27-40-27Z";
                // The block ends the shadow's transform before the next At, so the offset of 4
                // does not carry over to the ticket's face.
                using (c.At(0, 4, 1, -14))
                    c.Figure(ticket, color.Shaded(0.36f));
                using var _ = c.At(0, 0, 1, -14);
                c.Figure(ticket, Brush.Lit(color));
                c.Box(-30, -20, 60, 40, 5, Brush.Light(0.6f).Line(2));
                c.Icon(icon, 0, 1.5f, 33, color.Shaded(0.36f));
                c.Icon(icon, 0, 0, 33, Color.White);
            }
        );

    /// <summary>A foil pack with a star for each grade.</summary>
    public static Sprite Pack(Color color, int stars) =>
        Sprites.Square(
            $"Pack_{color}_{stars}",
            c =>
            {
                using var _ = c.At(0, 0, 1, 8);
                // The back is 90 high and the front 74, which leaves a dark strip of 8 at the top
                // and at the bottom.
                c.Box(-32, -45, 64, 90, 3, color.Shaded(0.28f));
                c.Box(-33, -37, 66, 74, 6, Brush.Metal(color));
                c.Disc(0, -8, 20, Brush.Light(0.9f));
                c.Suit(SuitSymbol.Spades, 0, -9, 26, color.Shaded(0.2f));
                // Centres the row at 12 units a star: three stand at -12, 0 and 12, two at -6 and
                // 6. Dividing by 2f keeps the half step for even counts, and zero stars draw
                // nothing.
                for (var star = 0; star < stars; star++)
                    c.Star((star - (stars - 1) / 2f) * 12, 24, 6.5f, Color.White);
            }
        );

    public static void Coronet(this SKCanvas c, float x, float y, float size, Color metal)
    {
        // The crown is designed 100 units wide, so a size of 50 draws it at half scale around x
        // and y.
        using var _ = c.At(x, y, size / 100);
        c.Figure("M-34 24L-43-20L-19 0L0-32L19 0L43-20L34 24Z", Brush.Lit(metal));
        // A translucent shade over the right half only, from the middle line outwards.
        c.Figure("M0-32L19 0L43-20L34 24H0Z", metal.Shaded(0.3f).WithAlpha(0.3f));
        c.Box(-37, 22, 74, 15, 6, Brush.Lit(metal.Shaded(0.12f)));
        c.BothSides(() => c.Disc(42, -22, 7, Brush.Lit(metal)));
        c.Disc(0, -33, 8, Brush.Lit(metal));
        c.Suit(SuitSymbol.Diamonds, 0, 6, 22, Brush.Lit(Palette.Berry));
    }

    private static void PaintGem(SKCanvas c, Color color)
    {
        // The stroke goes first, so that the facets cover its inner half and leave a thin rim.
        c.Figure("M-26-36H26L47-10L0 44L-47-10Z", color.Shaded(0.25f).Line(4));
        c.Figure("M-26-36H26L47-10H-47Z", color.Lighter(0.3f));
        c.Figure("M-47-10H47L0 44Z", color.Shaded(0.18f));
        c.Figure("M-20-10H20L0 44Z", Brush.Lit(color));
        c.Figure("M0-36L20-10H-20Z", color.Lighter(0.65f));
        c.Pair("M26-36L47-10H20Z", color.Lighter(0.1f));
        c.Sparkle(-24, -28, 14, Color.White);
    }

    private static void PaintExperience(SKCanvas c)
    {
        var color = Palette.Sky.Lighter(0.2f);
        // The waist puts the inner corners 46 * 0.46, about 21, from the centre, which is near
        // (15, -15), where the facets below end. Change the two together.
        c.Star(0, 0, 46, color.Shaded(0.3f).Line(6), points: 4, waist: 0.46f);
        for (var arm = 0; arm < 4; arm++)
        {
            // Disposed at the end of each pass, so the turns are 0, 90, 180 and 270 degrees and do
            // not add up.
            using var _ = c.At(0, 0, 1, arm * 90);
            c.Figure("M0 0V-46L-15-15Z", color.Lighter(0.6f));
            c.Figure("M0 0V-46L15-15Z", color);
        }
    }

    private static void PaintTrophy(SKCanvas c, Color metal)
    {
        var polished = Brush.Across(metal.Shaded(0.1f), metal.Lighter(0.55f), metal, metal.Shaded(0.28f));
        // Handles and stem come before the cup, which hides their inner ends. Trophies.PaintCup
        // repeats these shapes, and a change here does not reach it.
        c.Pair("M26-33H42C43-14 35-4 19-1", metal.Shaded(0.16f).Line(7));
        c.Figure("M-6 8H6Q5 26 17 32H-17Q-5 26-6 8Z", metal.Shaded(0.16f));
        c.Figure("M-29-42H29C30-8 20 13 0 14C-20 13-30-8-29-42Z", polished);
        c.Box(-33, -47, 66, 9, 4.5f, Brush.Lit(metal));
        c.Box(-25, 31, 50, 16, 4, Brush.Lit(metal.Shaded(0.26f)));
        c.Box(-13, 36, 26, 6, 2, metal.Lighter(0.5f));
        c.Star(0, -15, 14, metal.Shaded(0.28f));
    }

    private static void PaintGift(SKCanvas c, Color color)
    {
        c.Box(-36, -8, 72, 55, 6, Brush.Down(color.Shaded(0.35f), color, color.Shaded(0.1f)));
        c.Box(-8, -8, 16, 55, 0, Brush.Down(Palette.Gold.Shaded(0.3f), Palette.Gold, Palette.Gold));
        c.Pair("M0-22C6-50 34-50 31-33C29-23 12-21 0-22Z", Brush.Lit(Palette.Gold));
        c.Pair("M5-24C12-38 24-40 23-33C22-28 12-25 5-24Z", Palette.Gold.Shaded(0.35f));
        // The lid reaches from -22 to -1 and so overlaps the box by 7. It hides the ribbon there,
        // which is why the next line draws a piece of ribbon across the lid.
        c.Box(-42, -22, 84, 21, 5, Brush.Lit(color));
        c.Box(-9, -22, 18, 21, 0, Brush.Lit(Palette.Gold));
        c.Oval(0, -25, 8, 6.5f, Brush.Lit(Palette.Gold));
    }
}

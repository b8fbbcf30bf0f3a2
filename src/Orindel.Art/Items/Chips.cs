/*
 * Draws casino chips singly, in side-on stacks and as piles of growing size. Chip and ChipStack
 * are canvas extensions that finish with PaintTop, so a chip's face looks the same flat or tilted.
 * Pile clamps its size and hands over to PaintPile, which sets a sack or chest behind stacks read
 * from the Piles table. Everything is painted back to front, so the order of calls and of table
 * entries decides what hides what.
 */
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Items;

public static class Chips
{
    /// <summary>
    /// Has to equal the number of rows in Piles, as Pile clamps to it and PaintPile then reads row
    /// size - 1.
    /// </summary>
    public const int LargestPile = 8;

    /// <summary>
    /// The rim outline in ChipStack repeats this height as -12, so change both.
    /// </summary>
    private const float Thickness = 12;
    /// <summary>
    /// Squashes a disc of radius 50 to a half-height of 23, the same ellipse that the rim outline
    /// uses (23 / 50 = 0.46).
    /// </summary>
    private const float Tilt = 0.46f;

    // Back to front: where a stack stands and how many chips it has.
    private static readonly (float X, float Y, int Count)[][] Piles =
    [
        [(-30, 34, 3), (34, 62, 1)],
        [(40, 30, 6), (-48, 42, 4), (2, 76, 2)],
        [(0, 22, 8), (-72, 46, 5), (72, 50, 4), (-4, 80, 3)],
        [(-38, 20, 10), (50, 24, 8), (-92, 58, 4), (92, 62, 5), (0, 80, 5)],
        [(0, 4, 10), (-80, 26, 9), (80, 28, 8), (-104, 72, 3), (104, 74, 4), (-36, 76, 6), (42, 88, 3)],
        [(-96, 66, 6), (96, 70, 4), (-40, 94, 2), (46, 96, 1)],
        [(-106, 80, 4), (106, 82, 3), (44, 98, 1)],
        [(-110, 84, 8), (110, 86, 6), (-44, 100, 2), (44, 100, 3)],
    ];

    public static Sprite Gold => Single(Palette.Gold);

    public static Sprite Single(Color color) => Sprites.Square($"Chip_{color}", c => c.Chip(0, 0, 100, color));

    /// <summary>
    /// The height grows with the stack and the base moves down by half of that, which keeps it
    /// centred. Five chips make 56 + 60 = 116 high with the base at y = 30; the shadow then ends at
    /// 30 + 5 + 23 = 58, just the lower half.
    /// </summary>
    public static Sprite Stack(Color color, int count) =>
        Sprites.Centered(
            $"ChipStack_{color}_{count}",
            104,
            56 + count * Thickness,
            c => c.ChipStack(0, count * Thickness / 2, 100, count, color),
            bleed: 8
        );

    /// <summary>From a handful (1) by way of a sack (6) to an overflowing chest (<see cref="LargestPile"/>).</summary>
    public static Sprite Pile(int size)
    {
        // Clamped before the name is built, so 0 and 1 yield the same sprite, as do 8 and 20.
        size = Math.Clamp(size, 1, LargestPile);
        return Sprites.Centered($"item_sc_pile_{size}", 320, 260, c => PaintPile(c, size));
    }

    extension(SKCanvas c)
    {
        public void Chip(float x, float y, float size, Color color)
        {
            // The edge disc makes a chip reach from -50 to 55, lower than its centre. Dividing by
            // 106 fits that into the size, and the small lift centres it again.
            using var _ = c.At(x, y - size * 0.025f, size / 106);
            c.Disc(0, 5, 50, color.Shaded(0.34f));
            PaintTop(c, color);
        }

        /// <summary>Chips seen from the side; the point is the middle of the lowest one's underside.</summary>
        public void ChipStack(float x, float y, float width, int count, Color color)
        {
            const string rim = "M-50-12V0A50 23 0 0 0 50 0V-12Z";
            using var _ = c.At(x, y, width / 100);
            c.Oval(0, 5, 52, 23, Brush.Dark(0.3f).Soft(3));
            // A count of 0 leaves just the shadow.
            for (var level = 0; level < count; level++)
            {
                // A fixed sideways wobble that looks uneven yet repeats every five chips: -1.8, 0,
                // 1.8, -0.9, 0.9. Being computed, not random, it draws the same stack each time.
                using var chip = c.At((level * 7 % 5 - 2) * 0.9f, -level * Thickness);
                c.Figure(
                    rim,
                    Brush.Across(color.Shaded(0.26f), color.Shaded(0.04f), color.Shaded(0.16f), color.Shaded(0.36f))
                );
                // Three light stripes per chip, at -75, -15 and 45 degrees on even levels and 30
                // degrees further on odd ones, so neighbours don't line up. The boxes are taller
                // than the rim and rely on the clip.
                using (c.Within(rim))
                    for (var angle = level % 2 * 30 - 75; angle < 90; angle += 60)
                    {
                        var (left, right) = (Strokes.Polar(angle - 9, 50).X, Strokes.Polar(angle + 9, 50).X);
                        c.Box(left, -12, right - left, 40, 0, Brush.Light(0.72f));
                    }

                c.Figure("M-50 0A50 23 0 0 0 50 0", color.Shaded(0.46f).Line(1.4f));
                // Move first, then squash: the other way round the step up would shrink to 12 *
                // 0.46 = 5.52 and the face would sink into the rim.
                c.Translate(0, -Thickness);
                c.Scale(1, Tilt);
                // Lower faces are almost wholly covered by the next chip, so a plain disc is
                // enough for the sliver that shows.
                if (level == count - 1)
                    PaintTop(c, color);
                else
                    c.Disc(0, 0, 50, color);
            }
        }
    }

    private static void PaintTop(SKCanvas c, Color color)
    {
        c.Disc(0, 0, 50, Brush.Down(color.Lighter(0.3f), color));
        for (var mark = 0; mark < 8; mark++)
        {
            using var _ = c.At(0, 0, 1, mark * 45 + 22.5f);
            c.Figure("M-8.5-49.2Q0-50.7 8.5-49.2L6.5-37.5Q0-38.5-6.5-37.5Z", Color.White);
        }
        c.Disc(0, 0, 49, color.Shaded(0.16f).Line(2.5f));
        c.Disc(0, 0, 32, Brush.Down(color.Shaded(0.24f), color.Shaded(0.06f)));
        c.Disc(0, 0, 32, color.Lighter(0.5f).Line(2));
        c.Suit(SuitSymbol.Spades, 0, -1, 38, color.Lighter(0.82f));
    }

    private static void PaintPile(SKCanvas c, int size)
    {
        if (size == 6)
            PaintSack(c);
        if (size > 6)
            PaintChest(c, size == LargestPile ? Palette.Plum.Shaded(0.2f) : Palette.Wood);

        // The two smallest piles are enlarged and raised a little, to fill more of the same 320 by
        // 260 picture.
        using (c.At(0, size < 3 ? -14 : 0, size < 3 ? 1.2f : 1))
            foreach (var (x, y, count) in Piles[size - 1])
                c.ChipStack(x, y, 94, count, Palette.Gold);

        // Half the size, rounded down, is the number of sparkles: none for 1, one for 2 and 3, up
        // to four for 8.
        foreach (
            var (x, y, radius) in new[] { (84, -74, 16), (-100, -56, 12), (132, -22, 9), (-52, -112, 10) }.Take(
                size / 2
            )
        )
            c.Sparkle(x, y, radius, Palette.Paper);
    }

    private static void PaintSack(SKCanvas c)
    {
        var cloth = Palette.Wine.Lighter(0.08f);
        c.Oval(0, -84, 56, 18, cloth.Shaded(0.5f));
        foreach (var (x, y) in new[] { (-26, -92), (24, -94), (0, -84) })
            c.Chip(x, y, 54, Palette.Gold);
        // The front of the sack is painted over the chips, and its dipping upper edge makes them
        // seem to sit inside.
        c.Figure(
            "M-58-84Q0-58 58-84Q56-62 38-46C110 0 116 92 0 92C-116 92-110 0-38-46Q-56-62-58-84Z",
            Brush.Down(cloth.Lighter(0.12f), cloth.Shaded(0.2f))
        );
        c.Figure("M-40-46Q0-32 40-46", Brush.Lit(Palette.Gold).Line(11));
        c.Suit(SuitSymbol.Spades, 0, 22, 66, Brush.Lit(Palette.Gold));
    }

    private static void PaintChest(SKCanvas c, Color wood)
    {
        const string lid = "M-88-10L-98-76Q-98-112-60-112H60Q98-112 98-76L88-10Z";
        c.Figure(lid, Brush.Down(wood.Shaded(0.2f), wood.Shaded(0.6f)));
        c.Figure(lid, Brush.Metal(Palette.Gold).Line(10));
        c.Disc(0, -24, 96, Brush.Halo(Palette.Gold));
        foreach (var (x, y) in new[] { (0, -54), (-36, -38), (38, -40), (-64, -12), (64, -12), (-22, -12), (20, -14) })
            c.Chip(x, y, 56, Palette.Gold);

        // The chest's body covers the lower part of the coins, so it must follow them; its gold
        // frame comes after the plank lines to cover their ends.
        c.Box(-94, -6, 188, 98, 10, Brush.Lit(wood));
        c.Figure("M-90 30H90M-90 60H90", wood.Shaded(0.35f).Line(2.5f));
        c.Box(-94, -6, 188, 98, 10, Brush.Metal(Palette.Gold).Line(11));
        c.Figure("M-20-10H20V24Q0 46-20 24Z", Brush.Lit(Palette.Gold));
        c.Suit(SuitSymbol.Spades, 0, 12, 22, wood.Shaded(0.5f));
    }
}

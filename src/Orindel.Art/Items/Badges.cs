/*
 * Draws round and shield-shaped awards as square sprites: rosettes, VIP ranks, medals, emblem
 * coins and pictures with a tag. Each public member passes Sprites.Square a name and a paint
 * callback, and the name carries the arguments that change the picture, so a new parameter belongs
 * in the name too. PaintShield and PaintCoin supply the shared bodies, on which the callers then
 * lay emblems or numbers. The callbacks work in coordinates centred on 0,0 and reach roughly 50
 * units each way.
 */
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using SkiaSharp;

namespace Orindel.Art.Items;

public static class Badges
{
    /// <summary>
    /// Used both as the filled shape and as the clip for its shading, so the two can't drift apart.
    /// </summary>
    private const string ShieldOutline = "M0-46Q18-36 38-36C40 4 30 32 0 46C-30 32-40 4-38-36Q-18-36 0-46Z";

    /// <summary>
    /// The order is the ladder that RankColor climbs: rank 1 is bronze, rank 10 steel, and rank 11
    /// starts again at bronze, since 10 % 10 = 0. Rank 0 also gives bronze.
    /// </summary>
    private static readonly Color[] RankColors =
    [
        Palette.Bronze,
        Palette.Silver.Shaded(0.2f),
        Palette.Gold.Shaded(0.1f),
        Palette.Go,
        Palette.Sky,
        Palette.Berry,
        Palette.Plum,
        Palette.Teal,
        Palette.Rose,
        Palette.Steel,
    ];

    /// <summary>A rosette with an empty middle, to lie under a level's number.</summary>
    public static Sprite Level => Rosette(Palette.Sky);

    public static Sprite VipPoint =>
        Sprites.Square(
            "VipPoint",
            c =>
            {
                PaintCoin(c, Palette.Plum, Palette.Gold);
                c.Coronet(0, -3, 56, Palette.Gold);
            }
        );

    /// <summary>The colour of the nth step of any ladder, counted from 1.</summary>
    public static Color RankColor(int rank) => RankColors[Math.Max(rank - 1, 0) % RankColors.Length];

    public static Sprite Rosette(Color color) =>
        Sprites.Square(
            $"Rosette_{color}",
            c =>
            {
                // The darker star sits 2.5 units below the bright one, so its lower edge shows as
                // thickness.
                c.Star(0, 1.5f, 46, color.Shaded(0.36f).Line(5), points: 12, waist: 0.85f);
                c.Star(0, -1, 46, Brush.Lit(color).Line(5), points: 12, waist: 0.85f);
                c.Star(0, -1, 46, Brush.Lit(color), points: 12, waist: 0.85f);
                c.Disc(0, -1, 33, Brush.Down(color.Shaded(0.3f), color.Shaded(0.1f)));
                c.Disc(0, -1, 33, Brush.Light(0.6f).Line(2));
            }
        );

    public static Sprite VipRank(int rank) =>
        Sprites.Square(
            $"VipRank_{rank}",
            c =>
            {
                var color = RankColor(rank);
                // One pair of feathers per two ranks, at most three: rank 1 has none, rank 5 has
                // two, rank 6 and up have three. Counting down paints the lowest and smallest pair
                // first, so the upper ones overlap it.
                for (var feather = Math.Min(rank / 2, 3) - 1; feather >= 0; feather--)
                    c.BothSides(() =>
                    {
                        // Each further feather sits 9 units lower, 14% smaller and turned 16
                        // degrees more than the one above.
                        using var _ = c.At(20, 8 + feather * 9, 1 - feather * 0.14f, feather * 16);
                        c.Figure("M0 8Q28 4 30-26Q16-14 0-14Z", Brush.Lit(Palette.Gold));
                    });

                // The shield comes after the feathers to cover their roots, and before the coronet
                // and number that rest on it.
                using (c.At(0, 11, 0.8f))
                    PaintShield(c, color);
                c.Coronet(0, -32, 42, Palette.Gold);
                c.Letters($"{rank}", 0, 12, 36, color.Shaded(0.5f), maxWidth: 38);
                c.Letters($"{rank}", 0, 10, 36, Color.White, maxWidth: 38);
            }
        );

    /// <summary>The medal for a place: gold, silver, bronze, then plain.</summary>
    public static Sprite Medal(int place) =>
        Sprites.Square(
            $"Medal_{place}",
            c =>
            {
                // The metal colours both face and rim; places other than 1 to 3 share the stone
                // colour.
                var metal = place switch
                {
                    1 => Palette.Gold,
                    2 => Palette.Silver,
                    3 => Palette.Bronze,
                    _ => Palette.Stone,
                };
                // The ribbons go down first, at full scale, so that the smaller, raised coin hides
                // their upper ends.
                c.Pair("M2 14L22 6L35 42L22 39L14 50Z", Brush.Lit(place == 1 ? Palette.Berry : Palette.Sky));
                using var _ = c.At(0, -11, 0.78f);
                PaintCoin(c, metal, metal);
                // The number is set twice, the dark copy 3 units lower, to act as a shadow under
                // the white one.
                c.Letters($"{place}", 0, 1, 52, metal.Shaded(0.5f), maxWidth: 56);
                c.Letters($"{place}", 0, -2, 52, Color.White, maxWidth: 56);
            }
        );

    public static Sprite Shield(Color color, MaterialIconKind icon) =>
        Sprites.Square(
            $"Shield_{color}_{icon.Name()}",
            c =>
            {
                PaintShield(c, color);
                c.Emblem(icon, 0, -2, 48, Palette.Paper);
            }
        );

    public static Sprite Coin(Color color, MaterialIconKind icon) =>
        Sprites.Square(
            $"Coin_{color}_{icon.Name()}",
            c =>
            {
                PaintCoin(c, color, color);
                c.Emblem(icon, 0, -2, 52, Palette.Paper);
            }
        );

    /// <summary>A picture with a tag such as "x2" at its corner.</summary>
    public static Sprite Boosted(Sprite picture, string tag) =>
        Sprites.Square(
            $"{picture.Name}_{tag}",
            c =>
            {
                c.Picture(picture, -6, -6, 86);
                // The white disc is 3 units wider than the coloured one, leaving a ring that
                // separates the tag from the picture.
                c.Disc(25, 25, 24, Color.White);
                c.Disc(25, 25, 21, Brush.Lit(Palette.Berry));
                c.Letters(tag, 25, 25, 25, Color.White, maxWidth: 32);
            }
        );

    private static void PaintShield(SKCanvas c, Color color)
    {
        c.Figure(ShieldOutline, Brush.Lit(color));
        // The clip keeps the shading box, which covers the right half only, inside the outline.
        // The gold line is drawn after it, over the edge of the clip.
        using (c.Within(ShieldOutline))
            c.Box(0, -50, 50, 100, 0, Brush.Dark(0.12f));
        c.Figure(ShieldOutline, Brush.Metal(Palette.Gold).Line(6));
    }

    /// <summary>
    /// Three discs: a dark one 4 units lower for the edge, the metal, then a face 9 units smaller
    /// in radius, so that much rim shows.
    /// </summary>
    private static void PaintCoin(SKCanvas c, Color face, Color rim)
    {
        c.Disc(0, 2, 47, rim.Shaded(0.36f));
        c.Disc(0, -2, 47, Brush.Metal(rim));
        c.Disc(0, -2, 38, Brush.Down(face.Shaded(0.26f), face));
    }
}

using Orindel.Art.Items;
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.Scenery;

/// <summary>The reward wheel, in parts of one size that stack. Field 0 is at the top; the others follow anticlockwise.</summary>
public static class Wheel
{
    public const int Fields = 10;

    private const float Sweep = 360f / Fields;
    private const float FieldRadius = 44;
    private static readonly Color[] Colors = [Palette.Berry, Palette.Sky, Palette.Go, Palette.Plum, Palette.Amber];

    /// <summary>Fields and rim: the part that turns.</summary>
    public static Sprite Disc => Sprites.Square("Wheel_Disc", c => PaintDisc(c, ColorOf), bleed: 4);

    public static Sprite GoldenDisc => Sprites.Square("Wheel_GoldenDisc", c => PaintDisc(c, GoldenColorOf), bleed: 4);

    /// <summary>The top field in white, to tint as a highlight.</summary>
    public static Sprite Field =>
        Sprites.Square("Wheel_Field", c => c.Wedge(FieldRadius, -Sweep / 2, Sweep, Color.White));

    /// <summary>All fields but the top one in white, to tint as a veil.</summary>
    public static Sprite OtherFields =>
        Sprites.Square("Wheel_OtherFields", c => c.Wedge(FieldRadius, Sweep / 2, 360 - Sweep, Color.White));

    public static Sprite Light =>
        Sprites.Square(
            "Wheel_Light",
            c =>
            {
                c.Disc(0, 0, 50, Brush.Halo(Palette.Gold.Lighter(0.5f)));
                c.Disc(0, 0, 18, Color.White);
            }
        );

    /// <summary>The pointer; it swings about the pin in its upper third.</summary>
    public static Sprite Dial => Sprites.Square("Wheel_Dial", PaintDial, bleed: 8);

    /// <summary>The whole wheel at rest.</summary>
    public static Sprite Whole => AtRest("Wheel", ColorOf);

    public static Sprite GoldenWhole => AtRest("Wheel_Golden", GoldenColorOf);

    /// <summary>Even fields are coloured and want light text; odd ones are paper.</summary>
    public static Color ColorOf(int field) => field % 2 == 0 ? Colors[field / 2 % Colors.Length] : Palette.Paper;

    public static Color GoldenColorOf(int field) => field % 2 == 0 ? Palette.Wine : Palette.Gold.Lighter(0.45f);

    private static Sprite AtRest(string name, Func<int, Color> colorOf) =>
        Sprites.Square(
            name,
            c =>
            {
                using var _ = c.At(0, 3, 0.93f);
                PaintDisc(c, colorOf);
                c.Chip(0, 0, 26, Palette.Gold);
                c.Picture(Dial, 0, -46, 21);
            },
            bleed: 4
        );

    private static void PaintDisc(SKCanvas c, Func<int, Color> colorOf)
    {
        c.Disc(0, 0, 50, Brush.Dark(0.4f).Soft(1.4f));
        for (var field = 0; field < Fields; field++)
        {
            var color = colorOf(field);
            c.Wedge(
                FieldRadius + 1,
                (-field - 0.5f) * Sweep,
                Sweep,
                Brush.Outward(color.Shaded(0.18f), color, color.Lighter(0.12f))
            );
        }

        c.Disc(0, 0, FieldRadius, Brush.Dark(0.35f).Line(2).Soft(0.8f));
        c.Disc(0, 0, 47, Palette.Gold.Shaded(0.28f).Line(6));
        c.Disc(0, 0, 47, Brush.Metal(Palette.Gold).Line(4.6f));
        for (var field = 0; field < Fields; field++)
        {
            using var _ = c.At(0, 0, 1, (field + 0.5f) * Sweep);
            c.Figure("M0 0V-44", Palette.Gold.Line(0.6f));
            c.Disc(0, -47, 1.9f, Palette.Gold.Shaded(0.35f));
            c.Disc(0, -47, 1.5f, Color.White);
        }
    }

    private static void PaintDial(SKCanvas c)
    {
        const string drop = "M0 44L-24-6A27 27 0 1 1 24-6Z";
        using (c.At(0, 4))
            c.Figure(drop, Brush.Dark(0.45f).Soft(3));
        c.Figure(drop, Brush.Lit(Palette.Berry));
        c.Figure(drop, Color.White.Line(6));
        c.Disc(0, -18, 9, Brush.Lit(Palette.Gold));
    }
}

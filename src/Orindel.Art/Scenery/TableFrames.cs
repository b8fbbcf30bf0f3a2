using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.Scenery;

/// <summary>
/// Frames that lie over the rim of <see cref="Backdrops.Table"/>, in its measures: a pub's worn wood with brass studs,
/// and a tournament's polished rim with a gold inlay.
/// </summary>
public static class TableFrames
{
    public static Sprite Pub =>
        Sprites.Shape(
            "Frame_Pub",
            (c, box) =>
            {
                var rim = Rim(box);
                var wood = Palette.Wood.Darker(0.18f);
                c.Box(rim.Inset(13), 147, wood.Shaded(0.2f).Line(21));
                c.Box(rim.Inset(6), 154, Brush.Dark(0.35f).Line(3));
                // Brass studs along the top and down the sides.
                for (var x = rim.Left + 220; x < rim.Right - 200; x += 150)
                    Stud(c, x, rim.Top + 13);
                for (var y = rim.Top + 220; y < box.Bottom; y += 150)
                {
                    Stud(c, rim.Left + 13, y);
                    Stud(c, rim.Right - 13, y);
                }
            }
        );

    public static Sprite Tournament =>
        Sprites.Shape(
            "Frame_Tournament",
            (c, box) =>
            {
                var rim = Rim(box);
                var wood = Color.Rgb(0x3B2418);
                c.Box(rim.Inset(13), 147, Brush.Across(wood, wood.Lighter(0.16f), wood).Line(22));
                c.Box(rim.Inset(5), 155, Palette.Gold.Line(3));
                c.Box(rim.Inset(21), 139, Palette.Gold.Lighter(0.2f).Line(2));
            }
        );

    // The rim of the table backdrop: 20 in from the sides, 84 below the top, running out of the bottom.
    private static SKRect Rim(SKRect box) => new(box.Left + 20, box.Top + 84, box.Right - 20, box.Bottom + 240);

    private static void Stud(SKCanvas c, float x, float y)
    {
        c.Disc(x, y + 2, 7, Brush.Dark(0.4f));
        c.Disc(x, y, 6.5f, Palette.Gold.Shaded(0.2f));
        c.Disc(x - 1.5f, y - 1.5f, 2.5f, Palette.Sand.WithAlpha(0.8f));
    }
}

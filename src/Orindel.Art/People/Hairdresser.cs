/*
 * Builds a person's hair around a head that Portrait paints in between. Portrait.Bust calls
 * PaintBehind before the body and face, so those cover the inner part of long hair, and calls
 * PaintInFront after the eyes, so the fringe lies over the forehead. The two passes share no state
 * but the Person, and must agree on shape and colour for the same Hair value.
 */
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.People;

/// <summary>A hairdo is painted in two passes: what hangs behind the shoulders, and what lies on the head.</summary>
internal static class Hairdresser
{
    private const string Cropped =
        "M-21.5-4C-25-24-14-34 0-34C14-34 25-24 21.5-4C20-9 19-15 16-20C8-23-8-23-16-20C-19-15-20-9-21.5-4Z";

    private const string Parted = "M-22-1C-27-24-16-36 0-36C16-36 27-24 22-1C20-13 9-16 0-25C-9-16-20-13-22-1Z";
    private const string SideParted = "M-23 6C-29-24-16-37 0-37C16-37 29-24 23 6C21-6 15-13 10-23C2-14-19-17-23 6Z";

    public static void PaintBehind(SKCanvas c, Person person)
    {
        var hair = Brush.Down(person.HairColor, person.HairColor.Shaded(0.24f));
        // Styles without a case here, such as Short or Braids, are painted wholly in the second
        // pass.
        switch (person.Hair)
        {
            case Hair.Long:
                c.Figure(
                    "M-25-10C-27-30-14-37 0-37C14-37 27-30 25-10C25 6 31 20 29 38C20 44-20 44-29 38C-31 20-25 6-25-10Z",
                    hair
                );
                break;
            case Hair.Waves:
                // The half starts at x = -1, so it overlaps its mirror image in the middle and
                // leaves no seam.
                c.Pair("M-1-37C16-38 27-29 27-13C27-5 34-1 31 9C29 16 38 22 33 31C30 38 18 42-1 40Z", hair);
                break;
            case Hair.Bob:
                c.Pair("M-1-37C14-37 27-30 26-10C27 2 31 12 26 20C20 25 10 24-1 24Z", hair);
                break;
            case Hair.Bun:
                c.Disc(0, -37, 10.5f, hair);
                break;
            case Hair.Ponytail:
                c.Figure("M10-32C28-44 39-26 35-8C33 2 37 12 33 22C22 15 22-2 20-14Z", hair);
                break;
            case Hair.Afro:
                // Flat colour rather than the gradient, here and in PaintInFront, lets the
                // overlapping discs and the cap merge into one mass.
                c.Disc(0, -12, 27, person.HairColor);
                for (var angle = -125; angle <= 125; angle += 25)
                {
                    var at = Strokes.Polar(angle, 24);
                    c.Disc(at.X, at.Y - 11, 9.5f, person.HairColor);
                }
                break;
        }
    }

    public static void PaintInFront(SKCanvas c, Person person)
    {
        var color = person.HairColor;
        var hair = Brush.Down(color.Lighter(0.1f), color, color.Shaded(0.08f));
        // Returning early keeps the crown bare: two side tufts and a gleam on the scalp, with no
        // outline.
        if (person.Hair == Hair.Balding)
        {
            c.Pair("M-21-2C-26-8-25-18-18-24C-17-17-18-9-21-2Z", hair);
            c.Oval(-6, -24, 7, 3, Brush.Halo(Color.White.WithAlpha(0.45f)));
            return;
        }

        if (person.Hair == Hair.Braids)
            c.BothSides(() => PaintBraid(c, person));

        var outline = OutlineOf(person.Hair);
        // The shadow goes first, slightly shrunk and lowered, so it shows just under the hairline.
        // With Parted, the top moves from -36 to about -33.6 and stays hidden, while the parting
        // moves from -25 to about -23 and darkens the skin.
        using (c.At(0, 1.3f, 0.97f))
            c.Figure(outline, person.Skin.Shaded(0.3f).WithAlpha(0.35f));
        c.Figure(outline, person.Hair == Hair.Afro ? color : hair);

        if (person.Hair == Hair.Curls)
            for (var angle = -80; angle <= 80; angle += 20)
            {
                var at = Strokes.Polar(angle, 19.5f);
                // Curls shrink towards the ears, from radius 7.2 at angle 0 to about 5.4 at 80.
                c.Disc(at.X, at.Y - 10, 7.2f - Math.Abs(angle) / 45f, hair);
            }
        else if (person.Hair != Hair.Afro)
            c.Figure("M-16-25Q-11-31-3-31.5", color.Lighter(0.5f).WithAlpha(0.45f).Line(1.8f));
    }

    /// <summary>
    /// Buzz, Curls and Afro fall through to Cropped, as would a new style without its own arm.
    /// </summary>
    private static string OutlineOf(Hair hair) =>
        hair switch
        {
            Hair.Short =>
                "M-22-3C-27-22-18-37 0-37C18-37 27-22 22-3C20-8 19-13 17-18C8-15-8-16-15-21C-18-16-20-9-22-3Z",
            Hair.Quiff =>
                "M-22-3C-25-16-24-26-17-31C-14-40 4-44 19-38C17-37 16-35 17-33C24-28 25-16 22-3C20-9 19-15 16-20C6-18-6-19-14-22C-18-17-20-10-22-3Z",
            Hair.Swept =>
                "M-22 0C-29-20-20-38 1-38C19-38 28-22 22-1C20-8 17-15 13-21C8-14-2-11-10-12L-7-16C-12-13-19-11-22 0Z",
            Hair.Bob => "M-23 8C-28-24-16-37 0-37C16-37 28-24 23 8C21 0 20-8 18-14C8-16-8-16-18-14C-20-8-21 0-23 8Z",
            Hair.Long or Hair.Waves => SideParted,
            Hair.Bun or Hair.Ponytail or Hair.Braids => Parted,
            _ => Cropped,
        };

    private static void PaintBraid(SKCanvas c, Person person)
    {
        // Runs from the bottom knot up, so each knot overlaps the one below. Odd knots shift 1.4
        // sideways, which gives the plait its zigzag.
        for (var knot = 5; knot >= 0; knot--)
            c.Oval(23 + knot % 2 * 1.4f, 8 + knot * 6.2f, 5 - knot * 0.25f, 4.6f, Brush.Lit(person.HairColor));
        c.Box(20.5f, 42, 7, 2.6f, 1.3f, Palette.Gold);
    }
}

/*
 * Bust paints a person in layers from back to front, and each step may cover what earlier ones
 * left, so the order of its calls is what makes the picture right. Hair and clothes come from
 * Hairdresser and Wardrobe, the features from the private methods here. They all draw in the same
 * head coordinates and keep no state between calls; clips and shifts are undone when their using
 * scope ends.
 */
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.People;

/// <summary>Paints a bust: the eyes are near the origin, the chin at y = 23, and the chest ends at y = 80.</summary>
public static class Portrait
{
    private const string Face =
        "M-21-8C-21-24-12-31 0-31C12-31 21-24 21-8C21 2 20 8 16 14C12 20 6 23 0 23C-6 23-12 20-16 14C-20 8-21 2-21-8Z";

    /// <summary>
    /// Reaches y = 29, six units below the chin, so a full beard hangs over the edge of the face.
    /// </summary>
    private const string Jaw =
        "M-21.5-3C-23 14-14 29 0 29C14 29 23 14 21.5-3C20 4 17 9 12 9C8 6 3 6.5 0 7.5C-3 6.5-8 6-12 9C-17 9-20 4-21.5-3Z";

    private static readonly Color Dark = Color.Rgb(0x2A1C22);

    public static void Bust(this SKCanvas c, Person person)
    {
        Hairdresser.PaintBehind(c, person);
        Wardrobe.PaintBody(c, person);
        PaintHead(c, person);
        PaintBeard(c, person);
        PaintMouth(c, person);
        PaintEyes(c, person);
        Hairdresser.PaintInFront(c, person);
        PaintEyewear(c, person.Eyewear);
        Wardrobe.PaintHeadwear(c, person);
    }

    private static void PaintHead(SKCanvas c, Person person)
    {
        var skin = person.Skin;
        // Ears come before the face, which covers their inner half.
        c.BothSides(() =>
        {
            c.Oval(21.5f, 0, 4, 5.2f, skin.Shaded(0.05f));
            c.Oval(22, 0, 1.8f, 2.8f, skin.Shaded(0.16f));
            if (person.MadeUp)
                c.Disc(22.3f, 6.5f, 2.1f, Brush.Lit(Palette.Gold));
        });
        c.Figure(Face, Brush.Down(skin.Lighter(0.12f), skin, skin.Shaded(0.05f)));
        c.BothSides(() => c.Oval(13, 6, 7, 5.5f, Brush.Halo(Palette.Berry.WithAlpha(person.MadeUp ? 0.36f : 0.22f))));
        c.Figure("M-2.8 4.4Q0 7 2.8 4.4", skin.Shaded(0.24f).Line(1.5f));
        c.Oval(0, 2.2f, 1.6f, 1.3f, Brush.Light(0.22f));
    }

    private static void PaintBeard(SKCanvas c, Person person)
    {
        var hair = Brush.Down(person.HairColor.Lighter(0.08f), person.HairColor.Shaded(0.1f));
        if (person.Beard == Beard.Stubble)
        {
            // Stubble must stay on the skin, so the jaw shape is cut off at the face outline. The
            // return also skips the moustache below.
            using var _ = c.Within(Face);
            c.Figure(Jaw, person.HairColor.WithAlpha(0.26f));
            return;
        }

        if (person.Beard == Beard.Full)
            c.Figure(Jaw, hair);
        if (person.Beard == Beard.Goatee)
            c.Figure("M-7 18Q0 21 7 18Q6 27 0 27Q-6 27-7 18Z", hair);
        // Stubble has already returned, so this moustache joins Moustache, Goatee and Full alike.
        if (person.Beard != Beard.None)
            c.Pair("M0 7.5C4 5.5 10 7 12.5 12C8 12.5 3 11.5 0 10Z", hair);
    }

    private static void PaintMouth(SKCanvas c, Person person)
    {
        // One fifth of darkened skin is mixed into the red, so the lipstick varies with the skin.
        var lips = Color.Lerp(Color.Rgb(0xD23A50), person.Skin.Shaded(0.5f), 0.2f);
        // Relies on the order of the Beard enum; a shift of 0 leaves the mouth in place.
        using var lowered = c.At(0, person.Beard > Beard.Stubble ? 1.4f : 0);
        if (person.Laughs || person.Beard == Beard.Full)
        {
            const string open = "M-7.5 10.4Q0 12 7.5 10.4C6.5 15.5 3.5 17.6 0 17.6C-3.5 17.6-6.5 15.5-7.5 10.4Z";
            // The stroke lies half inside the shape. The dark fill painted next hides that half
            // and leaves a lip one unit wide.
            if (person.MadeUp)
                c.Figure(open, lips.Line(2));
            c.Figure(open, Color.Rgb(0x6E1F2B));
            // Tongue and teeth are ovals larger than the opening, so the clip gives them their
            // edges.
            using var _ = c.Within(open);
            c.Oval(0, 18, 4.5f, 2.6f, Color.Rgb(0xE8707A));
            c.Oval(0, 10.6f, 9, 3.2f, Color.White);
        }
        else if (person.MadeUp)
        {
            c.Figure("M-7 11Q-2.5 10.2 0 11.2Q2.5 10.2 7 11Q4.5 16.4 0 16.4Q-4.5 16.4-7 11Z", lips);
            c.Figure("M-7 11Q0 15 7 11", lips.Shaded(0.4f).Line(0.9f));
        }
        else
            c.Figure("M-7 11Q0 17.5 7 11", person.Skin.Shaded(0.52f).Line(1.7f));
    }

    private static void PaintEyes(SKCanvas c, Person person)
    {
        const string eye = "M4.4-2C4.4-7.8 13-7.8 13-2C12 1.2 5.4 1.2 4.4-2Z";
        c.BothSides(() =>
        {
            c.Figure(eye, Color.White);
            using (c.Within(eye))
            {
                c.Disc(8.4f, -3, 3.2f, person.Eyes);
                c.Disc(8.4f, -3, 1.9f, Dark);
            }

            c.Figure("M4.4-2.4C4.8-7.6 12.6-7.6 13-2.4", Dark.Line(person.MadeUp ? 1.4f : 0.9f));
            if (person.MadeUp)
                c.Figure("M12.4-4.2L14.8-5.6", Dark.Line(1.2f));
            c.Figure("M4.6-10.2Q9-12.6 13.6-9.8", person.HairColor.Shaded(0.22f).Line(person.MadeUp ? 1.4f : 2.2f));
        });
        // Kept out of BothSides, because mirrored glints would point opposite ways. Both sit 1.1
        // to the right of their iris: -8.4 + 1.1 = -7.3 and 8.4 + 1.1 = 9.5.
        foreach (var x in (float[])[-7.3f, 9.5f])
            c.Disc(x, -4.1f, 1, Color.White);
    }

    private static void PaintEyewear(SKCanvas c, Eyewear eyewear)
    {
        if (eyewear == Eyewear.None)
            return;

        var frame = (eyewear == Eyewear.Round ? Color.Rgb(0x7A4A22) : Palette.Ink).Line(1.4f);
        // The round lens is 13.6 on each side, so a corner radius of 7 makes it a full circle.
        var lens = eyewear == Eyewear.Round ? new SKRect(2.2f, -9.6f, 15.8f, 4) : new SKRect(2.2f, -8.4f, 16.4f, 2.6f);
        var radius = eyewear == Eyewear.Round ? 7 : 3.6f;
        c.BothSides(() =>
        {
            c.Box(
                lens,
                radius,
                eyewear == Eyewear.Shades ? Brush.Down(Palette.Night, Palette.Steel) : Brush.Light(0.16f)
            );
            c.Box(lens, radius, frame);
            // Half of the bridge, which meets its mirror image at x = 0, and the arm running to
            // the ear.
            c.Figure("M0-4.6Q1.4-4.6 2.2-4M16.2-4.5L21-5.5", frame);
        });
    }
}

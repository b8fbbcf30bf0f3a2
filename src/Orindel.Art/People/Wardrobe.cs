/*
 * Dresses the bust in two separate steps. PaintBody runs before the head is painted and lays down
 * torso, bare neck and then the trim of the outfit, so the head covers the top of the neck.
 * PaintHeadwear runs last of all, over hair and glasses. Both draw in the head coordinates of
 * Portrait and take their main colour from the person's Cloth.
 */
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Art.People;

internal static class Wardrobe
{
    /// <summary>
    /// Serves as the filled body and as the clip for the stripes, so both follow a change of shape.
    /// </summary>
    private const string Torso = "M-41 80V54C-41 36-26 31-9 28H9C26 31 41 36 41 54V80Z";
    private static readonly Color Linen = Color.Rgb(0xFAF7F0);

    public static void PaintBody(SKCanvas c, Person person)
    {
        var cloth = person.Cloth;
        // The hood goes under the torso, so what remains visible is the part rising behind the
        // neck.
        if (person.Outfit == Outfit.Hoodie)
            c.Oval(0, 29, 22, 11, cloth.Shaded(0.25f));

        // With a waistcoat the torso is the shirt; the cloth follows in PaintTrim.
        c.Figure(Torso, Brush.Lit(person.Outfit == Outfit.Waistcoat ? Linen : cloth));
        // Seven bands, at y = 35, 42 and so on to 77, the last ending at the hem at 80. They are
        // wider than the body, and the clip trims them to it.
        if (person.Outfit == Outfit.Stripes)
            using (c.Within(Torso))
                for (var y = 35; y < 80; y += 7)
                    c.Box(-45, y, 90, 3, 0, Brush.Light(0.75f));

        // Starts at y = 15, above the chin at 23, so no gap opens between neck and head. Pearls
        // get a lower cut, down to 44 instead of 37.
        var neckline =
            person.Outfit == Outfit.Pearls
                ? "M-7 15V25Q-9 29-16 30Q-12 44 0 44Q12 44 16 30Q9 29 7 25V15Z"
                : "M-8 15V25L-10 28.5Q-7 37 0 37Q7 37 10 28.5L8 25V15Z";
        c.Figure(neckline, Brush.Down(person.Skin.Shaded(0.3f), person.Skin.Shaded(0.08f), person.Skin));
        PaintTrim(c, person.Outfit, cloth);
    }

    public static void PaintHeadwear(SKCanvas c, Person person)
    {
        var cloth = person.Cloth;
        var gold = Brush.Lit(Palette.Gold);
        switch (person.Headwear)
        {
            case Headwear.Cap:
                c.Figure("M-23.5-16C-25-34-13-41 0-41C13-41 25-34 23.5-16Z", Brush.Lit(cloth));
                // The brim overlaps the lower edge of the crown, so it has to come second.
                c.Figure("M-26-13C-16-25 16-25 26-13C14-16-14-16-26-13Z", cloth.Shaded(0.3f));
                c.Star(0, -30, 4.6f, Color.White);
                break;
            case Headwear.Beanie:
                // The bobble comes before the hat, which hides its lower part.
                c.Disc(0, -41, 5.5f, Linen);
                c.Figure("M-23-19C-24-33-13-40 0-40C13-40 24-33 23-19Z", Brush.Lit(cloth));
                c.Figure("M-24.5-22Q0-29 24.5-22V-13Q0-20-24.5-13Z", cloth.Shaded(0.2f));
                break;
            case Headwear.Rancher:
                c.Figure("M-20-21C-20-36-15-45-8-44Q0-40 8-44C15-45 20-36 20-21Z", Brush.Lit(Palette.Bronze));
                c.Box(-20, -28, 40, 6, 0, Tones.Brown);
                c.Figure(
                    "M-39-28C-28-19 28-19 39-28C38-16 22-14 0-15C-22-14-38-16-39-28Z",
                    Brush.Lit(Palette.Bronze.Shaded(0.12f))
                );
                break;
            case Headwear.Band:
                c.Figure("M-22-15C-17-36 17-36 22-15", cloth.Lighter(0.15f).Line(4.2f));
                break;
            case Headwear.Flower:
                // Five petals 72 degrees apart close the circle around (18, -23); the gold centre
                // then covers their inner ends.
                for (var petal = 0; petal < 5; petal++)
                {
                    var at = Strokes.Polar(petal * 72, 4.6f);
                    c.Disc(at.X + 18, at.Y - 23, 3.7f, Linen);
                }
                c.Disc(18, -23, 2.8f, Palette.Gold);
                break;
            case Headwear.Crown:
                // The cloth lining lies under the gold and shows between the points.
                c.Oval(0, -35, 19, 13, cloth.Shaded(0.2f));
                c.Figure("M-22-21L-27-47L-13-35L0-54L13-35L27-47L22-21Z", gold);
                c.Figure("M-23-27Q0-31 23-27L22-18Q0-22-22-18Z", Brush.Lit(Palette.Gold.Shaded(0.12f)));
                // The balls sit on the tips of the crown path, (27, -47) and (0, -54), so move
                // them together with it.
                c.BothSides(() => c.Disc(27, -47, 3, gold));
                c.Disc(0, -54, 3.4f, gold);
                c.BothSides(() => c.Disc(13, -24, 1.9f, Linen));
                c.Figure("M0-39L4.5-32L0-25L-4.5-32Z", Brush.Lit(Palette.Berry));
                break;
            case Headwear.Tiara:
                c.Figure(
                    "M-19-26L-23-42Q-15-35-11-37L-10-47Q-5-41-3-44L0-52L3-44Q5-41 10-47L11-37Q15-35 23-42L19-26Q0-32-19-26Z",
                    gold
                );
                // As with the crown, these stones repeat the coordinates of the tips in the path
                // above.
                c.BothSides(() => c.Disc(23, -42, 2.3f, Brush.Lit(Palette.Sand)));
                c.BothSides(() => c.Disc(10, -47, 2.3f, Brush.Lit(Palette.Sand)));
                c.Disc(0, -52, 2.6f, Brush.Lit(Palette.Sand));
                c.Oval(0, -36, 3, 3.8f, Brush.Lit(Palette.Berry));
                break;
            case Headwear.FeatherCap:
                // The feather is painted first, so the cap covers its root.
                c.Figure("M8-30C8-46 20-55 35-54C34-42 24-31 8-30Z", gold);
                c.Figure("M10-32Q20-45 31-51", Palette.Gold.Shaded(0.3f).Line(1));
                c.Figure("M-22-19C-38-25-26-43-2-42C18-42 31-32 22-21Z", Brush.Lit(cloth));
                c.Figure("M-22-19Q0-27 22-21", cloth.Shaded(0.35f).Line(5));
                c.Disc(14, -23, 3.2f, gold);
                break;
            case Headwear.Jester:
                // Two mirrored horns in the person's cloth, then a middle one in a fixed colour
                // that leans to one side, which is why its bell sits at x = 6 and not in the
                // centre.
                c.Pair("M2-22C6-42 30-50 37-22C32-29 25-29 22-17Z", Brush.Lit(cloth));
                c.Figure("M-12-22C-14-38-6-50 5-55C3-44 13-38 12-22Z", Brush.Lit(Palette.Berry));
                c.Figure("M-21.5-17Q0-27 21.5-17", Palette.Gold.Line(5));
                c.BothSides(() => c.Disc(37, -20, 3.8f, gold));
                c.Disc(6, -55, 3.8f, gold);
                break;
        }
    }

    /// <summary>
    /// Runs after the neckline, so collars and lapels may overlap the skin.
    /// </summary>
    private static void PaintTrim(SKCanvas c, Outfit outfit, Color cloth)
    {
        // Right half of a collar, shared by the Collar and Waistcoat outfits; Pair adds the left.
        const string collar = "M0 37L9 25.5L14 29.5L9 42Z";
        switch (outfit)
        {
            case Outfit.Tee or Outfit.Stripes:
                c.Figure("M-11 29Q-8 38 0 38Q8 38 11 29", cloth.Shaded(0.22f).Line(2.6f));
                break;
            case Outfit.Collar:
                c.Figure("M0 37V80", cloth.Shaded(0.25f).Line(1.2f));
                c.Pair(collar, cloth.Lighter(0.7f));
                break;
            case Outfit.Jacket:
                // Shirt front, tie, then lapels: the lapels cover the outer edges of the shirt.
                c.Figure("M-12 29L0 36L12 29L9 60H-9Z", Linen);
                c.Figure("M-3 36H3L2 41L4.5 60H-4.5L-2 41Z", Palette.Wine);
                c.Pair("M10 27L20 31L21 41L16 43L19 47L0 70Z", cloth.Shaded(0.28f));
                break;
            case Outfit.Hoodie:
                c.Pair("M0 38Q12 35 14 24Q23 27 21 33Q14 43 0 42Z", cloth.Lighter(0.25f));
                c.Pair("M6 42V52", Linen.Line(1.4f));
                break;
            case Outfit.Pearls:
                for (var angle = 105; angle <= 255; angle += 18)
                {
                    // The loop gives nine pearls, from 105 to 249 degrees. Adding 3 makes that 108
                    // to 252, which is even about 180, so the string hangs straight.
                    var at = Strokes.Polar(angle + 3, 10.5f);
                    c.Disc(at.X, at.Y + 27, 1.8f, Brush.Lit(Linen));
                }
                break;
            case Outfit.Waistcoat:
                // The panels reach x = -1 and so overlap in the middle. They meet at y = 62,
                // leaving the shirt open above and room for the buttons at 66 and 74.
                c.Pair("M14 29L27 33Q25 52 30 62V80H-1V62Z", Brush.Lit(cloth));
                c.Pair(collar, Color.White);
                c.Pair("M0 38L9 33.5V43Z", Palette.Gold);
                c.Disc(0, 38, 2.4f, Palette.Gold.Shaded(0.15f));
                c.Disc(0, 66, 1.7f, Palette.Gold);
                c.Disc(0, 74, 1.7f, Palette.Gold);
                break;
            case Outfit.Ermine:
                c.Figure("M-7 38H7V80H-7Z", Brush.Lit(Palette.Gold));
                // The cape covers the upper part of the gold strip, and the clasp then covers the
                // point where its halves meet.
                c.Pair("M0 39Q10 36 11 26C24 27 36 32 39 41C28 52 10 51 0 39Z", Brush.Down(Color.White, Palette.Sand));
                c.Pair("M17 35V37.5M28 37V39.5M20 43V45", Palette.Ink.Line(1.7f));
                c.Disc(0, 43, 4.8f, Brush.Lit(Palette.Gold.Shaded(0.1f)));
                c.Disc(0, 43, 2.6f, cloth);
                break;
            case Outfit.Ruff:
                c.Pair("M-1 33Q8 32 10 26L31 36L19 38L20 51L8 43L0 55H-1Z", Brush.Lit(Palette.Gold));
                break;
        }
    }
}

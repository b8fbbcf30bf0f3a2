/*
 * Draws the pet pictures as vector shapes, one sprite per pet and stage. Sprite clamps the stage
 * and leaves the drawing to Paint, which lays down the shadow, then an egg or a scaled body, then
 * the extras of the stage. Later shapes cover earlier ones, so the order of the calls is part of
 * the picture. Pets are told apart by name in several places: a new one needs an entry in Pets, a
 * colour in ColorOf, a case in PaintBody and a look at the scarf and crown positions.
 */
using Orindel.Art.Items;
using Orindel.Art.Painting;
using SkiaSharp;

namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>
/// Paints the tandem pets in their five stages: an egg in the pet's colours, a hatchling peeking out of its shell, a
/// youngster, the grown pet with a scarf, and at last the grown pet crowned. The canvas runs from -100 to 100 both
/// ways; the pet stands on y = 80.
/// </summary>
public static class PetPainter
{
    /// <summary>
    /// PetTemplates builds its pictures and animator states from 1 up to this number, and
    /// TandemEntityWidget clamps ranks to it.
    /// </summary>
    public const int Stages = 5;
    public static readonly string[] Pets = ["Bird", "Cat", "Dog", "Fish"];

    private static readonly Color Eye = Color.Rgb(0x22283A);

    /// <summary>
    /// A stage out of range is painted as the nearest one, so 0 gives the egg and 7 the crowned
    /// pet, though the sprite's name keeps the number passed in.
    /// </summary>
    public static Sprite Sprite(string pet, int stage) =>
        Sprites.Centered($"TandemPet_{pet}_{stage}", 200, 200, c => Paint(c, pet, Math.Clamp(stage, 1, Stages)));

    /// <summary>The pet's own colour, for its egg, its glow and its column.</summary>
    public static Color ColorOf(string pet) =>
        pet switch
        {
            "Bird" => Palette.Gold,
            "Cat" => Palette.Amber,
            "Dog" => Palette.Wood,
            "Fish" => Palette.Sky,
            _ => Palette.Steel,
        };

    private static void Paint(SKCanvas c, string pet, int stage)
    {
        // The shadow widens with the stage, from a radius of 66 for the egg to 90 for the crowned
        // pet.
        c.Oval(0, 84, 60 + stage * 6, 10, Brush.Dark(0.25f));
        if (stage == 1)
        {
            PaintEgg(c, pet, whole: true);
            return;
        }
        var scale = stage switch
        {
            2 => 0.62f,
            3 => 0.8f,
            _ => 1f,
        };
        // The offset keeps the ground line in place while the body shrinks: at 0.62 the origin
        // moves down to 30.4, and a foot at y = 80 lands on 49.6 + 30.4 = 80.
        using (c.At(0, 80 - 80 * scale, scale))
            PaintBody(c, pet);
        // Painted after the body, so that the shell hides the hatchling's lower part.
        if (stage == 2)
            PaintEgg(c, pet, whole: false);
        // Scarf and crown are drawn outside the scaled block. They fit because stages 4 and 5 use
        // scale 1 and offset 0; another scale there would pull them off the body.
        if (stage >= 4)
            PaintScarf(c, pet);
        if (stage == 5)
        {
            // The fish has no head above its body, whose top is at y = -22, so its crown sits
            // lower than on the others, whose heads reach about -60.
            c.Coronet(0, pet == "Fish" ? -42 : -70, 38, Palette.Gold);
            c.Sparkle(-70, -50, 12, Color.White);
            c.Sparkle(72, -30, 9, Color.White);
        }
    }

    /// <summary>
    /// The whole egg is stage 1; otherwise just the broken lower shell is drawn, over a hatchling
    /// that is already painted. Both shapes end at y = 84 and are 104 wide, so the shell matches
    /// the egg it came from.
    /// </summary>
    private static void PaintEgg(SKCanvas c, string pet, bool whole)
    {
        var color = ColorOf(pet);
        const string egg = "M0-62C34-62 52-8 52 26C52 60 28 84 0 84C-28 84-52 60-52 26C-52-8-34-62 0-62Z";
        if (whole)
        {
            c.Figure(egg, Brush.Down(Palette.Paper, Palette.Sand));
            // Clips the spots and the shine to the outline, so moving or enlarging them can't
            // spill over the edge.
            using (c.Within(egg))
            {
                c.Disc(-22, -10, 12, color.WithAlpha(0.8f));
                c.Disc(24, 14, 15, color.WithAlpha(0.8f));
                c.Disc(-12, 46, 10, color.WithAlpha(0.8f));
                c.Oval(-20, -30, 10, 18, Brush.Light(0.5f));
            }
            return;
        }
        // The lower half of the shell, with its broken rim.
        const string shell = "M-52 36L-36 24L-22 38L-6 22L8 38L24 24L38 38L52 30C52 64 28 84 0 84C-28 84-52 64-52 36Z";
        c.Figure(shell, Brush.Down(Palette.Paper, Palette.Sand));
        using (c.Within(shell))
            c.Disc(24, 60, 12, color.WithAlpha(0.8f));
    }

    private static void PaintBody(SKCanvas c, string pet)
    {
        switch (pet)
        {
            case "Bird":
                PaintBird(c);
                break;
            case "Cat":
                PaintCat(c);
                break;
            case "Dog":
                PaintDog(c);
                break;
            // An unknown name is drawn as a fish too, but takes the steel colour for its egg and
            // the neck scarf of the other pets.
            default:
                PaintFish(c);
                break;
        }
    }

    private static void PaintBird(SKCanvas c)
    {
        var body = Palette.Gold;
        // The legs come first, so that the body covers their upper ends.
        c.Pair("M8 72L12 84M16 72L20 84", Palette.Amber.Line(4));
        c.Figure("M-46 10C-46-34-24-58 0-58C24-58 46-34 46 10C46 50 24 76 0 76C-24 76-46 50-46 10Z", Brush.Lit(body));
        c.Oval(0, 30, 28, 36, body.Lighter(0.45f));
        c.Pair("M40 0C62 8 66 34 50 46C44 30 40 16 40 0Z", Brush.Lit(body.Shaded(0.15f)));
        c.Figure("M-4-58C-8-74 4-80 8-70C12-80 22-74 14-60Z", Brush.Lit(Palette.Berry));
        c.Figure("M-10-14L10-14L0 2Z", Brush.Lit(Palette.Amber));
        PaintEyes(c, 18, -28, 9);
        c.Pair("M30-10C34-8 36-6 38-4", Palette.Rose.WithAlpha(0.6f).Line(4));
    }

    private static void PaintCat(SKCanvas c)
    {
        var fur = Palette.Amber;
        c.Figure("M36 60C70 60 78 20 62 4", fur.Shaded(0.1f).Line(12));
        c.Oval(0, 40, 40, 40, Brush.Lit(fur));
        c.Oval(0, 48, 22, 28, fur.Lighter(0.5f));
        // Ears go before the head, whose oval then hides their base; the stripes and the face
        // follow on top of it.
        c.Pair("M14-52L40-80L44-36Z", Brush.Lit(fur));
        c.Pair("M20-52L36-70L38-44Z", Palette.Rose);
        c.Oval(0, -24, 46, 38, Brush.Lit(fur));
        c.Pair("M30-52L40-44", fur.Shaded(0.25f).Line(4));
        PaintEyes(c, 17, -28, 9);
        c.Figure("M-6-12L6-12L0-5Z", Palette.Rose);
        c.Figure("M0-5Q-6 2-10-2M0-5Q6 2 10-2", Eye.Line(2.5f));
        c.Pair("M22-10L48-14M22-4L48-2", Eye.WithAlpha(0.5f).Line(2));
    }

    private static void PaintDog(SKCanvas c)
    {
        var fur = Palette.Wood.Lighter(0.25f);
        c.Figure("M34 50C58 44 62 24 58 12", fur.Line(12));
        c.Oval(0, 42, 42, 38, Brush.Lit(fur));
        c.Oval(0, 50, 24, 26, Palette.Paper);
        c.Oval(0, -22, 44, 40, Brush.Lit(fur));
        // Unlike the cat's, these ears come after the head, because they hang down over its sides.
        c.Pair("M34-52C58-52 62-10 48 2C38-8 32-30 34-52Z", Brush.Lit(Palette.Wood.Shaded(0.2f)));
        c.Oval(0, -4, 22, 16, Palette.Paper);
        c.Oval(0, -12, 9, 6, Eye);
        c.Figure("M-5 6C-5 18 5 18 5 6Z", Palette.Berry);
        PaintEyes(c, 17, -30, 8);
        c.Oval(-20, -40, 12, 9, Palette.Wood.Shaded(0.1f).WithAlpha(0.6f));
    }

    /// <summary>
    /// Seen from the side, facing left: one eye made of three discs instead of PaintEyes, with the
    /// tail at the right.
    /// </summary>
    private static void PaintFish(SKCanvas c)
    {
        var scales = Palette.Sky;
        c.Figure("M44 20L84-12L78 20L84 52Z", Brush.Lit(Palette.Teal));
        c.Figure("M-6-20C4-46 26-46 30-20Z", Brush.Lit(Palette.Teal));
        c.Oval(0, 20, 58, 42, Brush.Lit(scales));
        c.Oval(-8, 34, 40, 20, scales.Lighter(0.45f));
        c.Figure("M10 34C24 40 28 54 16 58C12 50 8 42 10 34Z", Palette.Teal);
        // The clip repeats the outline of the body oval (centre 0, 20, radii 58 and 42), so a
        // change to one needs the same in the other. It trims the stripes, which run the full
        // height from -22 to 62, where the body is lower towards its end.
        using (c.Within("M-58 20C-58-4-30-22 0-22C30-22 58-4 58 20C58 44 30 62 0 62C-30 62-58 44-58 20Z"))
            foreach (var x in new[] { 8, 26 })
                c.Figure($"M{x}-22C{x + 14} 0 {x + 14} 40 {x} 62", scales.Shaded(0.15f).Line(3));
        c.Disc(-30, 8, 13, Color.White);
        c.Disc(-32, 9, 7, Eye);
        c.Disc(-34, 6, 2.5f, Color.White);
        c.Figure("M-56 26Q-48 32-42 26", Eye.Line(3));
        c.Disc(-70, -30, 6, Color.White.WithAlpha(0.5f));
        c.Disc(-80, -50, 4, Color.White.WithAlpha(0.4f));
    }

    private static void PaintEyes(SKCanvas c, float x, float y, float size) =>
        c.BothSides(() =>
        {
            // The highlight follows the eye's size: an eye of 9 at (18, -28) gets a disc of radius
            // 3.15 at (15.3, -31.15).
            c.Disc(x, y, size, Eye);
            c.Disc(x - size * 0.3f, y - size * 0.35f, size * 0.35f, Color.White);
        });

    private static void PaintScarf(SKCanvas c, string pet)
    {
        // With no neck to wrap, the fish wears a small bow at the bottom of its body.
        if (pet == "Fish")
        {
            c.Figure("M-20 64L0 56L20 64L0 72Z", Brush.Lit(Palette.Berry));
            return;
        }
        c.Figure("M-34 4C-12 16 12 16 34 4L36 16C12 28-12 28-36 16Z", Brush.Lit(Palette.Berry));
        c.Figure("M16 18L30 46L14 44Z", Brush.Lit(Palette.Berry.Shaded(0.15f)));
    }
}

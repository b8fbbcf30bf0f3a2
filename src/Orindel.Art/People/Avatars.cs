/*
 * Paints the players' avatars from numbers alone, with no randomness, so a number gives the same
 * face each time. Someone picks the shared traits, the public methods add or replace some, and Of
 * paints the person over a coloured ground inside a round clip. Pick wraps numbers around each
 * list, so reordering a list or changing its length changes the faces of existing numbers.
 */
using Orindel.Art.Painting;
using SkiaSharp;
using static Orindel.Art.People.Tones;

namespace Orindel.Art.People;

/// <summary>The players' round pictures. A person's traits step through lists of unequal length, so no two are alike.</summary>
public static class Avatars
{
    private static readonly (Color Skin, Color Hair)[] Complexions =
    [
        (Peach, Brown),
        (Umber, Raven),
        (Fair, Blond),
        (Olive, Brown),
        (Fair, Snow),
        (Tan, Raven),
        (Fair, Ginger),
        (Umber, Grey),
        (Peach, Chestnut),
        (Olive, Raven),
        (Tan, Blond),
        (Peach, Grey),
        (Peach, Raven),
    ];

    /// <summary>
    /// Serves the ground, the person's colour and dyed hair. For numbers from 1, Male and Female
    /// pick ground and person at different steps, so the two never share a hue.
    /// </summary>
    private static readonly Color[] Hues =
    [
        Palette.Sky,
        Palette.Berry,
        Palette.Go,
        Palette.Amber,
        Palette.Plum,
        Palette.Teal,
        Palette.Rose,
    ];

    /// <summary>
    /// Six hairdos against thirteen complexions: the same pairing returns only after 78 numbers.
    /// </summary>
    private static readonly Hair[] MensHair = [Hair.Short, Hair.Buzz, Hair.Quiff, Hair.Curls, Hair.Balding, Hair.Swept];
    private static readonly Hair[] WomensHair =
    [
        Hair.Long,
        Hair.Afro,
        Hair.Ponytail,
        Hair.Waves,
        Hair.Bun,
        Hair.Bob,
        Hair.Braids,
        Hair.Swept,
    ];
    /// <summary>
    /// None stands three times among eight, which sets how often a man is clean-shaven.
    /// </summary>
    private static readonly Beard[] Beards =
    [
        Beard.None,
        Beard.Full,
        Beard.None,
        Beard.Stubble,
        Beard.Moustache,
        Beard.None,
        Beard.Full,
        Beard.Goatee,
    ];
    private static readonly Outfit[] MensOutfits =
    [
        Outfit.Collar,
        Outfit.Tee,
        Outfit.Hoodie,
        Outfit.Stripes,
        Outfit.Jacket,
    ];
    private static readonly Outfit[] WomensOutfits =
    [
        Outfit.Tee,
        Outfit.Pearls,
        Outfit.Stripes,
        Outfit.Collar,
        Outfit.Pearls,
        Outfit.Hoodie,
    ];

    public static Sprite Default => Sprites.Square("Avatar_Default", c => PaintSilhouette(c, Palette.Steel));

    /// <summary>
    /// A face that gives no gender away, worn by bots of a newcomer's first games. It is a person all the same: only a
    /// missing picture shows the silhouette.
    /// </summary>
    public static Sprite Unknown(int number) =>
        Of(
            $"Avatar_Unknown_{number}",
            number + 2,
            Someone(number + 2, [Hair.Bob, Hair.Swept, Hair.Curls, Hair.Short], [Outfit.Hoodie, Outfit.Tee]) with
            {
                Laughs = true,
            }
        );

    /// <summary>
    /// Headwear goes by the exact number and does not wrap: 7 and 22 wear a cap, while 29 goes
    /// bareheaded.
    /// </summary>
    public static Sprite Male(int number) =>
        Of(
            $"Avatar_Male_{number}",
            number,
            Someone(number, MensHair, MensOutfits) with
            {
                Beard = Pick(Beards, number),
                Headwear = number switch
                {
                    7 or 22 => Headwear.Cap,
                    12 or 25 => Headwear.Rancher,
                    14 => Headwear.Beanie,
                    _ => Headwear.None,
                },
            }
        );

    public static Sprite Female(int number) =>
        Of(
            $"Avatar_Female_{number}",
            number + 1,
            Someone(number, WomensHair, WomensOutfits) with
            {
                MadeUp = true,
                Headwear = number switch
                {
                    4 or 17 or 26 => Headwear.Flower,
                    10 or 14 or 21 => Headwear.Band,
                    15 => Headwear.Rancher,
                    25 => Headwear.Beanie,
                    _ => Headwear.None,
                },
            }
        );

    /// <summary>
    /// Ground, person and hair take the same hue here and differ in how far it is lightened or
    /// shaded. The hair is dyed after Someone has chosen the eyes, so number 7 keeps the green eyes
    /// of its ginger complexion.
    /// </summary>
    public static Sprite Diverse(int number) =>
        Of(
            $"Avatar_Diverse_{number}",
            number + 4,
            Someone(number, [Hair.Swept, Hair.Curls, Hair.Bob, Hair.Quiff, Hair.Bun], MensOutfits) with
            {
                HairColor = Pick(Hues, number + 4).Shaded(0.15f),
                MadeUp = number % 3 == 0,
            }
        );

    private static Person Someone(int number, Hair[] hairdos, Outfit[] outfits)
    {
        var (skin, hair) = Pick(Complexions, number);
        // Eyewear goes by the remainder of 11: 5 and 16 get round glasses, 8 and 12 square ones,
        // and 11 gets shades. Number 1 has the same remainder as 12, but the guard leaves it
        // without.
        var person = new Person(
            skin,
            Pick(hairdos, number),
            hair,
            Pick(outfits, number),
            Pick(Hues, number + 4).Shaded(0.1f)
        )
        {
            Laughs = number % 3 != 0,
            Eyewear = (number % 11) switch
            {
                5 => Eyewear.Round,
                8 or 1 when number > 1 => Eyewear.Square,
                0 => Eyewear.Shades,
                _ => Eyewear.None,
            },
        };
        // Fair skin alone changes the eyes: number 7, with ginger hair, gets green ones, while 3
        // and 5 get blue.
        return skin == Fair ? person with { Eyes = hair == Ginger ? GreenEyes : BlueEyes } : person;
    }

    /// <summary>
    /// Reads numbers below 1 as 1 and wraps around: number 14 in a list of thirteen gives the first
    /// again. The list must not be empty.
    /// </summary>
    private static T Pick<T>(T[] choices, int number) => choices[(Math.Max(number, 1) - 1) % choices.Length];

    private static Sprite Of(string name, int hue, Person person) =>
        Sprites.Square(
            name,
            c =>
            {
                using var round = PaintGround(c, Pick(Hues, hue));
                // Set after the clip, so the bust grows by 6 percent while the circle keeps its
                // size.
                using var _ = c.At(0, 0, 1.06f);
                c.Bust(person);
            }
        );

    private static void PaintSilhouette(SKCanvas c, Color ground)
    {
        // The clip must outlast the drawing, as the shoulders reach down to 77 and are cut off at
        // the circle.
        using var _ = PaintGround(c, ground);
        c.Disc(0, -9, 19, Palette.Paper);
        c.Oval(0, 46, 34, 31, Palette.Paper);
    }

    private static SKAutoCanvasRestore PaintGround(SKCanvas c, Color hue)
    {
        // A radius of 50 turns the square into a circle. The clip stays on the canvas until the
        // caller disposes the result.
        var round = c.Within(new SKRect(-50, -50, 50, 50), 50);
        c.Box(-50, -50, 100, 100, 0, Brush.Down(hue.Lighter(0.62f), hue.Lighter(0.2f)));
        c.Disc(0, -4, 46, Brush.Halo(Color.White.WithAlpha(0.4f)));
        return round;
    }
}

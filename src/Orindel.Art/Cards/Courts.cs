using Orindel.Art.People;
using Orindel.Art.Symbols;
using static Orindel.Art.People.Tones;

namespace Orindel.Art.Cards;

/// <summary>The people on the picture cards: every suit has a royal family of its own.</summary>
internal static class Courts
{
    public static Person Jester { get; } =
        new(Peach, Hair.Curls, Ginger, Outfit.Ruff, Palette.Plum)
        {
            Headwear = Headwear.Jester,
            Laughs = true,
            Eyes = GreenEyes,
        };

    public static Person? Of(string rank, SuitSymbol suit, Color ink)
    {
        var cloth = ink == Palette.Ink ? Color.Rgb(0x2D4C8C) : ink;
        var (skin, hair, kingsHair, queensHairdo) = suit switch
        {
            SuitSymbol.Clubs => (Umber, Raven, Raven, Hair.Braids),
            SuitSymbol.Spades => (Peach, Raven, Grey, Hair.Long),
            SuitSymbol.Hearts => (Fair, Blond, Chestnut, Hair.Waves),
            _ => (Tan, Chestnut, Snow, Hair.Waves),
        };
        return rank switch
        {
            "K" => new(skin, Hair.Bob, kingsHair, Outfit.Ermine, cloth)
            {
                Headwear = Headwear.Crown,
                Beard = Beard.Full,
            },
            "Q" => new(skin, queensHairdo, hair, Outfit.Pearls, cloth) { Headwear = Headwear.Tiara, MadeUp = true },
            "J" => new(skin, Hair.Short, hair, Outfit.Collar, cloth) { Headwear = Headwear.FeatherCap },
            _ => null,
        };
    }
}

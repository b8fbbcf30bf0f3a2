/*
 * Picks the Person to draw for a court card or the jester; nothing is painted here. Of first
 * settles what the rank doesn't decide, the cloth from the ink and the skin and hair from the
 * suit, then lets suit system and rank choose hairdo, outfit and headwear. It holds no state, so
 * the same arguments give an equal choice of features.
 */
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

    /// <summary>German decks have no queen: their Ober and Unter are both men, the Ober the elder.</summary>
    public static Person? Of(CardRank rank, SuitSymbol suit, Color ink, SuitSystem suits = SuitSystem.French)
    {
        // Palette.Ink itself would make dark clothes, so it is swapped for a blue; any other ink
        // becomes the cloth unchanged.
        var cloth = ink == Palette.Ink ? Color.Rgb(0x2D4C8C) : ink;
        var (skin, hair, kingsHair, queensHairdo) = suit switch
        {
            SuitSymbol.Clubs => (Umber, Raven, Raven, Hair.Braids),
            SuitSymbol.Spades => (Peach, Raven, Grey, Hair.Long),
            SuitSymbol.Hearts => (Fair, Blond, Chestnut, Hair.Waves),
            _ => (Tan, Chestnut, Snow, Hair.Waves),
        };
        // Arms are tried from the top, so the German queen and jack must stay above the arms that
        // accept any system. A German queen of hearts takes the king's chestnut hair and a
        // moustache, a French one blond waves. Number cards and aces fall through to null.
        return (suits, rank) switch
        {
            (_, CardRank.King) => new(skin, Hair.Bob, kingsHair, Outfit.Ermine, cloth)
            {
                Headwear = Headwear.Crown,
                Beard = Beard.Full,
            },
            (SuitSystem.German, CardRank.Queen) => new(skin, Hair.Swept, kingsHair, Outfit.Waistcoat, cloth)
            {
                Headwear = Headwear.FeatherCap,
                Beard = Beard.Moustache,
            },
            (SuitSystem.German, CardRank.Jack) => new(skin, Hair.Curls, hair, Outfit.Collar, cloth)
            {
                Headwear = Headwear.Cap,
            },
            (_, CardRank.Queen) => new(skin, queensHairdo, hair, Outfit.Pearls, cloth)
            {
                Headwear = Headwear.Tiara,
                MadeUp = true,
            },
            (_, CardRank.Knight) => new(skin, Hair.Swept, hair, Outfit.Jacket, cloth)
            {
                Headwear = Headwear.Rancher,
                Beard = Beard.Goatee,
            },
            (_, CardRank.Jack) => new(skin, Hair.Short, hair, Outfit.Collar, cloth) { Headwear = Headwear.FeatherCap },
            _ => null,
        };
    }
}

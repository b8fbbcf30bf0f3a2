using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.Canasta.Table.Cards;

/// <summary>
/// The one deck, "Simple": the suits from the Two to the Ace in the order of the card's suit, the joker last. Its
/// jokers read "JOKER", as the game's words call them in every language.
/// </summary>
public static class CanastaDecks
{
    public static readonly SuitSymbol[] SuitOrder =
    [
        SuitSymbol.Clubs,
        SuitSymbol.Diamonds,
        SuitSymbol.Hearts,
        SuitSymbol.Spades,
    ];

    public static DeckDescription Simple { get; } =
        new(
            "Simple",
            [.. DeckFaces.Suited(SuitOrder, DeckFaces.TwoToAce), CardFace.Joker],
            SuitOrder,
            FaceArt.Simplified
        )
        {
            NamedJokers = true,
        };

    /// <summary>The lobby's tiles: melds of a rank, with the jokers and twos that go wild in them.</summary>
    public static TableHands TableHands { get; } =
        new(Simple, ["KD KC KH", "7S 7H Jo", "AD AC AH", "10H 2S 10D", "QC QS QD", "Jo 2H 2C"]);

    public static CardAssetsCatalog Catalog() => new() { AvailableDeckConfigurations = [PaintedDecks.Of(Simple)] };
}

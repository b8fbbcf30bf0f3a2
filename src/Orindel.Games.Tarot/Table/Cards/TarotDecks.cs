using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.Tarot.Table.Cards;

/// <summary>Tarot's one deck: the Excuse, the four suits from One to King, then the trumps, courts lettered per language.</summary>
public static class TarotDecks
{
    // In the order of TarotSuit.
    public static IReadOnlyList<SuitSymbol> SuitOrder { get; } =
    [SuitSymbol.Diamonds, SuitSymbol.Hearts, SuitSymbol.Spades, SuitSymbol.Clubs];

    private static readonly CardFace[] Faces =
    [
        CardFace.Excuse,
        .. DeckFaces.Suited([.. SuitOrder], DeckFaces.OneToKing),
        .. DeckFaces.Trumps,
    ];

    public static DeckDescription Classic { get; } =
        new("Classic", Faces, [.. SuitOrder], FaceArt.Classic)
        {
            Letters = [CourtLetters.French, CourtLetters.English, CourtLetters.German],
        };

    /// <summary>The lobby's tiles: the three oudlers, the courts with their knight, and runs of trumps.</summary>
    public static TableHands TableHands { get; } =
        new(Classic, ["T1 Ex T21", "CH QH KH", "T19 T20 T21", "8S 9S 10S", "CD KD T15", "KC Ex KS"]);

    public static IReadOnlyList<DeckDescription> All { get; } = [Classic];

    public static CardAssetsCatalog Catalog() => new() { AvailableDeckConfigurations = [PaintedDecks.Of(Classic)] };
}

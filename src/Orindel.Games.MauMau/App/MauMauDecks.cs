using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.MauMau.App;

/// <summary>The four decks of Mau Mau. A card's sprite index is its id: suit × 13 + rank, Diamonds first, Two to Ace.</summary>
public static class MauMauDecks
{
    public const string Classic = "Classic";
    public const string Modern = "Modern";
    public const string Simplified = "Simplified";
    public const string SimplifiedCrazy8 = "Simplified_Crazy8";

    // In the order of SimMauMauSuitValue.
    private static readonly SuitSymbol[] SuitOrder =
    [
        SuitSymbol.Diamonds,
        SuitSymbol.Hearts,
        SuitSymbol.Spades,
        SuitSymbol.Clubs,
    ];

    private static readonly CardFace[] Faces = [.. DeckFaces.Suited(SuitOrder, DeckFaces.TwoToAce)];

    public static IReadOnlyList<DeckDescription> All { get; } =
    [
        Deck(Classic, FaceArt.Classic),
        Deck(Modern, FaceArt.Modern),
        Deck(Simplified, FaceArt.Simplified),
        // The eights are wild in Crazy Eights, and its deck marks them.
        Deck(SimplifiedCrazy8, FaceArt.Simplified) with
        {
            WildRank = CardRank.Eight,
        },
    ];

    /// <summary>The lobby's tiles, in the modern deck: only cards from the Seven up, which every rule set deals.</summary>
    public static TableHands TableHands { get; } =
        new(Named(Modern), ["7H 8H 9H", "JC JS JH", "AD KD QD", "8S 8C 8H", "10C JC QC", "AS AH AC"]);

    public static DeckDescription Named(string name) => All.First(deck => deck.Name == name);

    public static CardAssetsCatalog Catalog() =>
        new() { AvailableDeckConfigurations = [.. All.Select(PaintedDecks.Of)] };

    private static DeckDescription Deck(string name, FaceArt art) =>
        new(name, Faces, SuitOrder, art) { Letters = [CourtLetters.English, CourtLetters.German, CourtLetters.French] };
}

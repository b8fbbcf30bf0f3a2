using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.App;

namespace Orindel.Games.Skat.Table.Cards;

/// <summary>Skat's four decks of 32 cards. A card's sprite index is its id, suit × 8 + rank.</summary>
public static class SkatDecks
{
    // In the order of the suit values.
    private static readonly SuitSymbol[] Suits =
    [
        SuitSymbol.Diamonds,
        SuitSymbol.Hearts,
        SuitSymbol.Spades,
        SuitSymbol.Clubs,
    ];

    private static readonly CardFace[] Faces =
    [
        .. DeckFaces.Suited(
            Suits,
            [
                CardRank.Seven,
                CardRank.Eight,
                CardRank.Nine,
                CardRank.Queen,
                CardRank.King,
                CardRank.Ten,
                CardRank.Ace,
                CardRank.Jack,
            ]
        ),
    ];

    public static DeckDescription Classic { get; } = French(SkatDeckNames.Classic, FaceArt.Classic);

    public static DeckDescription Modern { get; } = French(SkatDeckNames.Modern, FaceArt.Modern);

    public static DeckDescription Bavarian { get; } = German(SkatDeckNames.Bavarian, FaceArt.Classic);

    public static DeckDescription BavarianVintage { get; } = German(SkatDeckNames.BavarianVintage, FaceArt.Vintage);

    /// <summary>The lobby's tiles: Skat's 32 cards in the default deck, the jacks up front.</summary>
    public static TableHands TableHands { get; } =
        new(Classic, ["JC JS JH", "7H 8H 9H", "AD 10D KD", "JD JH AH", "QS KS AS", "10C AC JC"]);

    public static IReadOnlyList<DeckDescription> All { get; } = [Classic, Modern, Bavarian, BavarianVintage];

    /// <summary>The lobby's tiles in the player's own deck; the default deck while none is chosen.</summary>
    public static TableHands TableHandsIn(string? front) =>
        TableHands with
        {
            Deck = All.FirstOrDefault(deck => deck.Name == SkatDeckNames.Migrate(front)) ?? Classic,
        };

    public static CardAssetsCatalog Catalog() =>
        new() { AvailableDeckConfigurations = [.. All.Select(PaintedDecks.Of)] };

    private static DeckDescription French(string name, FaceArt art) =>
        new(name, Faces, Suits, art) { FourColorSet = FourColorSet.Tournament, LocaPrefix = "Default" };

    private static DeckDescription German(string name, FaceArt art) =>
        new(name, Faces, Suits, art) { SuitSystem = SuitSystem.German, LocaPrefix = "Deutsch" };
}

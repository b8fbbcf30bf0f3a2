using Orindel.Art.Cards;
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

    public static IReadOnlyList<DeckDescription> All { get; } = [Classic, Modern, Bavarian, BavarianVintage];

    public static CardAssetsCatalog Catalog() =>
        new() { AvailableDeckConfigurations = [.. All.Select(PaintedDecks.Of)] };

    private static DeckDescription French(string name, FaceArt art) =>
        new(name, Faces, Suits, art) { FourColorSet = FourColorSet.Tournament, LocaPrefix = "Default" };

    private static DeckDescription German(string name, FaceArt art) =>
        new(name, Faces, Suits, art) { SuitSystem = SuitSystem.German, LocaPrefix = "Deutsch" };
}

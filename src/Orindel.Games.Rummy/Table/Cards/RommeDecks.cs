/*
 * Describes the two decks a player can choose from and collects them in a catalog; they share
 * their faces and differ in name and art.
 */
using Orindel.Art.Cards;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.Rummy.Table.Cards;

public static class RommeDecks
{
    // In the order of RommeSuit.
    private static readonly SuitSymbol[] SuitOrder =
    [
        SuitSymbol.Diamonds,
        SuitSymbol.Hearts,
        SuitSymbol.Spades,
        SuitSymbol.Clubs,
    ];

    /// <summary>
    /// The order must match RommeCardViewFactory.GetSpriteIndexByCardValues: 13 cards per suit with
    /// the ace last, then the joker at index 52.
    /// </summary>
    private static readonly CardFace[] Faces = [.. DeckFaces.Suited(SuitOrder, DeckFaces.TwoToAce), CardFace.Joker];

    public static DeckDescription ModernEnlarged { get; } = new("ModernEnlarged", Faces, SuitOrder, FaceArt.Modern);

    public static DeckDescription NumbersSimplified { get; } =
        new("NumbersSimplified", Faces, SuitOrder, FaceArt.Simplified);

    public static CardAssetsCatalog Catalog() =>
        new() { AvailableDeckConfigurations = [PaintedDecks.Of(ModernEnlarged), PaintedDecks.Of(NumbersSimplified)] };
}

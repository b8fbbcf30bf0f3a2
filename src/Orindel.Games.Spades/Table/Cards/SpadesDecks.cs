using Orindel.Art.Cards;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.Spades.Table.Cards;

/// <summary>Spades' one deck: the faces of each suit from Two to Ace, diamonds, hearts, spades and clubs.</summary>
public static class SpadesDecks
{
    public static readonly SuitSymbol[] SuitOrder =
    [
        SuitSymbol.Diamonds,
        SuitSymbol.Hearts,
        SuitSymbol.Spades,
        SuitSymbol.Clubs,
    ];

    public static DeckDescription AmericanMobile { get; } =
        new("AmericanMobile", [.. DeckFaces.Suited(SuitOrder, DeckFaces.TwoToAce)], SuitOrder)
        {
            Letters = [CourtLetters.English],
        };

    public static CardAssetsCatalog Catalog() =>
        new() { AvailableDeckConfigurations = [PaintedDecks.Of(AmericanMobile)] };
}

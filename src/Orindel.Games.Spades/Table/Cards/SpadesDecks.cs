using Orindel.Art.Cards;
using Orindel.Art.Scenery;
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

    /// <summary>The lobby's tiles: spades, the trumps, and the other suits' high cards.</summary>
    public static TableHands TableHands { get; } =
        new(AmericanMobile, ["QS KS AS", "2S 3S 4S", "QH KH AH", "10D JD QD", "AC AS AD", "JS QS KS"]);

    public static CardAssetsCatalog Catalog() =>
        new() { AvailableDeckConfigurations = [PaintedDecks.Of(AmericanMobile)] };
}

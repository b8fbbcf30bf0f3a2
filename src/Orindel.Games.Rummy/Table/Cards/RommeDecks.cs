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

    public static CardAssetsCatalog Catalog()
    {
        (SuitSymbol, string)?[] fronts =
        [
            .. from suit in SuitOrder from rank in CardArt.Ranks select (suit, rank),
            null,
        ];
        return new()
        {
            AvailableDeckConfigurations =
            [
                PaintedDecks.Of(DeckStyle.ModernEnlarged, SuitOrder, fronts),
                PaintedDecks.Of(DeckStyle.NumbersSimplified, SuitOrder, fronts),
            ],
        };
    }
}

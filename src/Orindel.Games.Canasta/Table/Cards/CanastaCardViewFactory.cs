/*
 * Keeps the table's card views and tells the base factory which sprite of the deck shows a given
 * suit and rank. The index follows CanastaDecks.SuitOrder, so that order, the deck's faces and
 * SpriteIndex must change together.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Table.Cards;

public sealed class CanastaCardViewFactory : BaseCardViewFactory<CanastaSuit, CanastaRank, CanastaCardView>
{
    private const int CardsPerSuit = 13;

    public void SetAllCardsInteractable(bool isInteractable) =>
        CardViews.ForEach(card => card.SetInteractable(isInteractable));

    public IEnumerable<CanastaCardView> All => CardViews;

    /// <summary>The deck's sprites run ♣♦♥♠, each from the Two to the Ace, and the joker comes last.</summary>
    public static int SpriteIndex(CanastaSuit suit, CanastaRank rank) =>
        (suit, rank) switch
        {
            (_, CanastaRank.Joker) => 4 * CardsPerSuit,
            (CanastaSuit.Undefined, _) or (_, CanastaRank.Undefined) => -1,
            _ => CardsPerSuit * Array.IndexOf(CanastaDecks.SuitOrder, ToSymbol(suit)) + (rank - CanastaRank.Two),
        };

    /// <summary>
    /// The Five of Hearts gives 13 * 2 + 3 = 29 and a joker 4 * 13 = 52. The joker is matched first
    /// because it may come without a suit, which would otherwise yield -1.
    /// </summary>
    protected override int GetSpriteIndexByCardValues(CanastaSuit suit, CanastaRank rank) => SpriteIndex(suit, rank);

    /// <summary>
    /// Spades take the default arm; an undefined suit has already yielded -1 in SpriteIndex.
    /// </summary>
    private static Orindel.Art.Symbols.SuitSymbol ToSymbol(CanastaSuit suit) =>
        suit switch
        {
            CanastaSuit.Clubs => Orindel.Art.Symbols.SuitSymbol.Clubs,
            CanastaSuit.Diamonds => Orindel.Art.Symbols.SuitSymbol.Diamonds,
            CanastaSuit.Hearts => Orindel.Art.Symbols.SuitSymbol.Hearts,
            _ => Orindel.Art.Symbols.SuitSymbol.Spades,
        };
}

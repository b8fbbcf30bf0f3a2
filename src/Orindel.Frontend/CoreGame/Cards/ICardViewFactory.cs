namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>Gives every card at the table its one view, found by the card's id.</summary>
public interface ICardViewFactory<TSuit, TRank, TCardView> : ICardSpriteProvider<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
    where TCardView : class, ICardView<TSuit, TRank>
{
    /// <summary>Frees every view for the next round.</summary>
    void Reset();
    void UpdateCardDeck();

    /// <summary>A card that has no view yet gets one that shows its back.</summary>
    TCardView GetCardView(int cardId);

    /// <summary>
    /// Makes free views until there are <paramref name="count"/>, so that a deal finds every card's view made; returns
    /// the new ones, which still need a place in the scene.
    /// </summary>
    IReadOnlyList<TCardView> Prepare(int count);

    TCardView SetCardValues(int cardId, TSuit suit, TRank rank);
    TCardView SetCardValues(TCardView cardView, TSuit suit, TRank rank);
}

using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Piles;

/// <summary>The table's piles, and the one way for a card view to get from one to another.</summary>
public interface IPilesManager<TSuit, TRank, TPileType, TCardView, TPileView>
    where TSuit : struct, Enum
    where TRank : struct, Enum
    where TPileType : struct, Enum
    where TCardView : class, ICardView<TSuit, TRank>
    where TPileView : class, IPileView<TPileType, TCardView, TSuit, TRank>
{
    /// <summary>Whether any view with this one's type and index is registered.</summary>
    bool IsPileViewRegistered(TPileView pileView);

    /// <summary>The first view registered for a type and index keeps them.</summary>
    void RegisterPileView(TPileView pileView);
    void UnregisterPileView(TPileView pileView);

    /// <summary>The registry itself, not a copy.</summary>
    IReadOnlyList<TPileView> GetPileViews();
    List<TPileView> GetPileViewsByType(TPileType pileType);
    TPileView? GetPileView(TPileType pileType, int pileIndex = 0);
    bool HasPileView(TPileType pileType, int pileIndex = 0);
    TPileView? GetPileForCard(TCardView cardView);
    TPileView? GetPileForCard(int cardId);

    void MoveCardToPile(
        int cardId,
        TPileType pileType,
        int pileIndex,
        int cardPosition = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    );

    /// <param name="cardPosition">-1 for the top, or to leave a card that is already on the pile where it is.</param>
    void MoveCardToPile(
        TCardView? cardView,
        TPileView? targetPile,
        int cardPosition = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    );

    /// <summary>Lays out every pile involved at the end.</summary>
    void MoveCardsToPile(
        IEnumerable<TCardView> cardViews,
        TPileView? targetPile,
        int cardPosition = -1,
        float animationTimeMultiplier = 1
    );
    void CollectAllCards(TPileType pileType, int pileIndex = 0, float animationTimeMultiplier = 1);

    /// <summary>Takes the cards from the top, so they arrive in reverse order.</summary>
    void CollectCards(TPileView? targetPile, TPileView? sourcePile, float animationTimeMultiplier = 1);
    void CollectCards(TPileView? targetPile, IEnumerable<TPileView> sourcePiles, float animationTimeMultiplier = 1);
}

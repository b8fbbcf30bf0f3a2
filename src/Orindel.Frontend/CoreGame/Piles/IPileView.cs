using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Piles;

/// <summary>
/// One pile on screen. An index of -1 means the top. The multiplier scales the layouter's animation time, and 0 places
/// the cards at once.
/// </summary>
public interface IPileView<TPileType, TCardView, TSuit, TRank>
    where TPileType : struct, Enum
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    Node Node { get; }
    TPileType TypeId { get; }
    int PileIndex { get; }
    int AmountCards { get; }
    float CardAnimationTime { get; }

    bool HasCardView(int cardId);
    bool HasCardView(TCardView cardView);
    void AddCardView(
        TCardView cardView,
        int cardIndex = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    );
    void RemoveCardView(TCardView cardView, bool updateLayout = true, float animationTimeMultiplier = 1);
    void MoveCardViewToIndex(
        TCardView cardView,
        int index,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    );
    TCardView? GetTopCard();
    void UpdateLayout(float animationTimeMultiplier = 1);
}

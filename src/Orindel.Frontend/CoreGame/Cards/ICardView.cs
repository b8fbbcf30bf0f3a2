using Orindel.Frontend.CoreGame.Piles;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Frontend.CoreGame.Cards;

public interface ICardView<TSuit, TRank> : ICard<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    Node Node { get; }
    bool IsDragging { get; set; }
    bool IsSelected { get; set; }
    bool IsHidden { get; }

    /// <summary>Where a layouter last sent the card. Whoever moves it by other means must reset this.</summary>
    CardViewTransformValues TargetTransformValues { get; }

    /// <summary>The pile the card last left, set by the piles manager on every move; null for a new card.</summary>
    BasePileView? PreviousPile { get; set; }

    /// <summary>Gives a free view its card, face unknown.</summary>
    void Initialize(int id, Sprite? backSideSprite);

    /// <summary>Frees the view for another card.</summary>
    void Reset();
    void SetForceFaceDown(bool value);

    /// <summary>Does not redraw. Without a front sprite the card is forced face down.</summary>
    void SetCardValues(TSuit suit, TRank rank, Sprite? frontSideSprite);
    void UpdateSprites(Sprite? backSideSprite, Sprite? frontSideSprite);

    /// <summary>Shows the side that is due, with a flip if asked. Free when nothing has changed.</summary>
    void UpdateCardView(bool animate, bool forceUpdate = false);
    void Hide(bool shouldHide);
}

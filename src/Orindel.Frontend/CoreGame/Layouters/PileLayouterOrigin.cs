/*
 * Sends each card to the container's origin without rotation. With HideCards set, a card stays
 * visible on its way and is hidden only when it arrives.
 */
using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>Gathers the cards on one spot.</summary>
public class PileLayouterOrigin<TCardView, TSuit, TRank> : PileLayouter<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    public bool HideCards { get; init; }

    public override void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        foreach (var card in cardViews)
            MoveCardTo(card, 0, 0, 0, animationTimeMultiplier, hideOnComplete: HideCards);
    }
}

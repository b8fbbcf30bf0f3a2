/*
 * Offsets the visible top cards step by step and gathers the rest at the origin, where they are
 * hidden on arrival.
 */
using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>A neat stack, of which only the top cards need be drawn.</summary>
public class PileLayouterStack<TCardView, TSuit, TRank> : PileLayouter<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    public Vector2 OffsetPerCard { get; init; }

    /// <summary>-1 for all.</summary>
    public int MaxAmountOfVisibleCards { get; init; } = -1;

    public override void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        // With 5 cards and 3 visible, 2 are hidden: cards 0 to 2 lie at the origin, card 3 one
        // offset away and card 4 two.
        var hidden = MaxAmountOfVisibleCards == -1 ? 0 : Math.Max(0, cardViews.Count - MaxAmountOfVisibleCards);
        foreach (var (i, card) in cardViews.Index())
        {
            // MoveCardTo returns early for a dragged card without showing it, so this does.
            if (i >= hidden)
                card.Hide(false);
            var offset = OffsetPerCard * Math.Max(0, i - hidden);
            MoveCardTo(card, offset.X, offset.Y, 0, animationTimeMultiplier, hideOnComplete: i < hidden);
        }
    }
}

/*
 * Spreads the cards evenly on both sides of RowCenter. UpdateLayout sends a single card straight
 * to LayoutRow and larger rows through InternalUpdate, which derived layouters can override to
 * arrange them differently.
 */
using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>A row around the container's origin that closes up to fit the container's width.</summary>
public class PileLayouterHorizontal<TCardView, TSuit, TRank> : PileLayouter<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    /// <summary>
    /// Taken from the first card ever laid out and kept, so later cards are assumed to be as wide.
    /// </summary>
    private float? cardWidth;

    /// <summary>Keeps a few cards from spreading over the whole width; -1 lets them.</summary>
    public int MaxOffsetPerCard { get; init; } = -1;

    protected virtual float RowCenter => 0;

    public override void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        if (cardViews.Count == 1)
            LayoutRow(cardViews, 0, animationTimeMultiplier);
        else if (cardViews.Count > 1)
            InternalUpdate(cardViews, animationTimeMultiplier);
    }

    /// <summary>Lays out two cards or more.</summary>
    protected virtual void InternalUpdate(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier) =>
        LayoutRow(cardViews, 0, animationTimeMultiplier);

    protected void LayoutRow(IReadOnlyList<TCardView> cardViews, float yOffset, float animationTimeMultiplier)
    {
        if (cardViews.Count == 0)
            return;

        cardWidth ??= cardViews[0].Node.Width;
        var gaps = cardViews.Count - 1;
        // The steps and one card width together fill the container: at width 500, 5 cards of 100
        // get a step of 100 and lie at -200 to 200. A MaxOffsetPerCard of 60 narrows that to -120
        // to 120.
        var step = (CardContainer.Width - cardWidth.Value) / Math.Max(gaps, 1);
        if (MaxOffsetPerCard != -1)
            step = Math.Min(step, MaxOffsetPerCard);

        foreach (var (i, card) in cardViews.Index())
            MoveCardTo(card, RowCenter + step * (i - gaps / 2f), yOffset, 0, animationTimeMultiplier);
    }
}

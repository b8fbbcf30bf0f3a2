/*
 * Sends the cards to the origin, where they are hidden on arrival, and writes their number to a
 * label of its own.
 */
using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>Swallows the cards, and shows only how many there are.</summary>
public class PileLayouterCardAmount<TCardView, TSuit, TRank> : PileLayouterOrigin<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    public PileLayouterCardAmount() => HideCards = true;

    public required Label CardAmountTextfield { get; init; }

    public override void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        // Written at once and as 0 for an empty pile, unlike the base label, which waits for
        // arrivals and goes blank.
        CardAmountTextfield.Text = $"{cardViews.Count}";
    }
}

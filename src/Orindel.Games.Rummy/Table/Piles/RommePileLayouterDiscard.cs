/*
 * Lays out the discard pile, hides the cards too deep to be seen and ends a card's last effect
 * when it lands.
 */
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table.Piles;

public sealed class RommePileLayouterDiscard : PileLayouterDiscard<RommeCardView, RommeSuit, RommeRank>
{
    // Deeper cards would add nothing but their shadows.
    private const int VisibleCards = 5;

    public override void UpdateLayout(IReadOnlyList<RommeCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        // Of seven cards, 0 and 1 are hidden; with five or fewer none is. Hide is also called with
        // false, so deeper cards reappear when upper ones leave.
        foreach (var (i, card) in cardViews.Index())
            card.Hide(i < cardViews.Count - VisibleCards);
    }

    protected override void OnCardTransitionComplete(RommeCardView cardView)
    {
        base.OnCardTransitionComplete(cardView);
        cardView.LastCardEffect.ShowEffectFinish();
    }
}

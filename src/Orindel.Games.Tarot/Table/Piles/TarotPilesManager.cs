using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.Table.Piles;

/// <summary>Moves the cards, and owns the one timeline of the deal or of a phase.</summary>
public sealed class TarotPilesManager
    : PilesManager<TarotSuit, TarotRank, TarotPileType, TarotCardView, TarotPileView>,
        ITarotPilesManager
{
    private TarotLocalPlayerHandPileView? localHandPileView;
    private Tween? currentCardSequence;

    /// <summary>
    /// The table's piles are built anew for each match, so a kept hand that has left the scene is looked up again.
    /// </summary>
    public TarotLocalPlayerHandPileView? GetLocalHandPileView()
    {
        if (localHandPileView is { IsDestroyed: false } && PileViews.Contains(localHandPileView))
            return localHandPileView;
        return localHandPileView = GetPileView(TarotPileType.PlayerHand) as TarotLocalPlayerHandPileView;
    }

    public void SetActiveSequence(Tween? sequence)
    {
        CompleteActiveSequence();
        currentCardSequence = sequence;
    }

    /// <summary>
    /// Completing may run callbacks that store a sequence of their own, as a redeal's end starts the cut and the cut's
    /// end the deal: each of those is completed in turn, so that nothing of the table's timeline is left running.
    /// </summary>
    public void CompleteActiveSequence()
    {
        while (currentCardSequence is { } running)
        {
            currentCardSequence = null;
            running.Complete();
        }
    }

    public override void CollectAllCards(TarotPileType pileType, int pileIndex = 0, float animationTimeMultiplier = 1)
    {
        SetActiveSequence(null);
        base.CollectAllCards(pileType, pileIndex, animationTimeMultiplier);
    }
}

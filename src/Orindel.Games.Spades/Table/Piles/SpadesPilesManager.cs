using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.Table.Piles;

public interface ISpadesPilesManager
    : IPilesManager<SpadesSuit, SpadesRank, SpadesPileType, SpadesCardView, SpadesPileView>
{
    SpadesLocalPlayerHandPileView? GetLocalHandPileView();

    /// <summary>Completes the sequence stored before, running its callbacks, and keeps the new one.</summary>
    void SetActiveSequence(Sequence? sequence);

    /// <summary>Runs what is left of the stored sequence at once; the sequence stays stored.</summary>
    void CompleteActiveSequence();
}

/// <summary>Remembers the pile each card last left, and the one running deal.</summary>
public sealed class SpadesPilesManager
    : PilesManager<SpadesSuit, SpadesRank, SpadesPileType, SpadesCardView, SpadesPileView>,
        ISpadesPilesManager
{
    private Sequence? activeSequence;

    public SpadesLocalPlayerHandPileView? GetLocalHandPileView() =>
        GetPileView(SpadesPileType.PlayerHand, 0) as SpadesLocalPlayerHandPileView;

    public void SetActiveSequence(Sequence? sequence)
    {
        activeSequence?.Complete();
        activeSequence = sequence;
    }

    public void CompleteActiveSequence() => activeSequence?.Complete();

    public override void CollectAllCards(SpadesPileType pileType, int pileIndex = 0, float animationTimeMultiplier = 1)
    {
        SetActiveSequence(null);
        base.CollectAllCards(pileType, pileIndex, animationTimeMultiplier);
    }
}

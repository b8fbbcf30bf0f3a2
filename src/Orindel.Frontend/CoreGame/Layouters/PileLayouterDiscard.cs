/*
 * Scatters only the cards that were not in the previous layout, which it knows by their ids. The
 * id set is replaced after every update, so a card that leaves and later returns is dropped
 * afresh.
 */
using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>Drops each new card a little askew, and leaves those below as they lie.</summary>
public class PileLayouterDiscard<TCardView, TSuit, TRank> : PileLayouter<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    public bool FirstCardAccurate { get; init; } = true;
    public float PositionRandomOffset { get; init; } = 5;
    public float RotationRandomOffset { get; init; } = 5;

    protected HashSet<int> CardViewsFromLastUpdate { get; private set; } = [];

    public override void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        foreach (var (i, card) in cardViews.Index())
        {
            // Cards with id -1 cannot be told apart by it, so they are moved on every update.
            if (card.Id != -1 && CardViewsFromLastUpdate.Contains(card.Id))
                continue;

            if (i == 0 && FirstCardAccurate)
                MoveCardTo(card, 0, 0, 0, animationTimeMultiplier);
            else
                MoveCardTo(
                    card,
                    Within(PositionRandomOffset),
                    Within(PositionRandomOffset),
                    Within(RotationRandomOffset),
                    animationTimeMultiplier
                );
        }
        CardViewsFromLastUpdate = [.. cardViews.Select(card => card.Id)];
    }

    /// <summary>
    /// NextSingle gives 0 up to but not including 1, so a range of 5 yields -5 at 0 and 0 at 0.5.
    /// </summary>
    private float Within(float range) => float.Lerp(-range, range, Stage.Random.NextSingle());
}

/*
 * Extends RommePilesManager with a flag that is up only while a card moves from a hand to the drag
 * pile, so HasDraggingCard is already true during the base move.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Piles;

/// <summary>Counts a card as dragged as soon as it leaves the hand, so that the hand's listeners know.</summary>
public sealed class VivurOvPilesManager(RommeClientModel model) : RommePilesManager(model)
{
    private bool draggingStarted;

    public override bool HasDraggingCard() => draggingStarted || base.HasDraggingCard();

    public override void MoveCardToPile(
        RommeCardView? cardView,
        RommePileView? targetPile,
        int cardPosition = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        // Must be worked out before the base call, while the card's old pile is still known.
        draggingStarted =
            cardView is not null
            && targetPile is { Type: RommePileType.Drag }
            && GetPileForCard(cardView) is { Type: RommePileType.PlayerHand };
        base.MoveCardToPile(cardView, targetPile, cardPosition, updateLayout, animationTimeMultiplier);
        // From here the drag pile itself answers HasDraggingCard.
        draggingStarted = false;
    }
}

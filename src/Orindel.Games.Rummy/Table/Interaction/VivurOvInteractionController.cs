/*
 * Wraps three steps of the base gesture and publishes a message around each. Whether the message
 * goes before or after the base call matters, because the base sets and clears the held card.
 */
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Interaction;

/// <summary>Also tells the tutorial and the drag pile what the player holds.</summary>
public sealed class VivurOvInteractionController : RommeInteractionController
{
    private bool IsHoldingTutorialCard => CardViewDragging is not null && Model.IsInteractiveTutorial;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Only after the base call is it known whether the press picked up a card.
        if (IsHoldingTutorialCard)
            Bus.Publish(new VivurOvCoreGameBusMessages.PlayerStartedDraggingCard());
    }

    protected override void AddCardToDragPile(RommeCardView card)
    {
        base.AddCardToDragPile(card);
        // The card has left the hand by now, so a count of 0 means it was the last.
        Bus.Publish(new VivurOvCoreGameBusMessages.PlayerHandCardToDragPileAdded(Hand.AmountCards == 0));
    }

    protected override void FinishDragging(PointerEvent? pointer)
    {
        // Sent before the base call, which lets go of the card. Aborted gestures are reported too.
        if (IsHoldingTutorialCard)
            Bus.Publish(new VivurOvCoreGameBusMessages.PlayerFinishedDraggingCard());
        base.FinishDragging(pointer);
    }
}

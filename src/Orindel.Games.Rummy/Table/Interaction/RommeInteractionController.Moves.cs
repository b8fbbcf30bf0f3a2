/*
 * Decides what a drop, a tap or a meld button amounts to and publishes it on the bus; nothing here
 * moves a card itself. The allowed moves come from the model, and the piles carry the target marks
 * that the gesture code reads before it calls TryPlay. Before a meld, an extension or going out is
 * announced, the order of the hand is saved once, for a later take-back.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Melds;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Interaction;

// Which move a gesture makes, and the messages that announce it.
public partial class RommeInteractionController
{
    /// <summary>
    /// Returns true once a message is out; on false a dragged card goes back to the hand. A discard
    /// is not checked here, so callers must first make sure that the pile is an interactable
    /// target.
    /// </summary>
    private bool TryPlay(RommeCardView card, RommePileView pile, PointerEvent? pointer)
    {
        if (pile.Type == RommePileType.Discard)
        {
            Bus.Publish(new UserInteractionDiscardTriggered(card, pile));
            return true;
        }

        if (pile is not RommeMeldPileView meld || GetAllowedMoveCardAction(card, meld, pointer) is not { } action)
            return false;

        // Saved before the message goes out, as its listeners may change the hand.
        SaveLocalHandSorting();
        Bus.Publish(new ExtendMeld(action));
        return true;
    }

    /// <summary>
    /// Picks one of the moves allowed on this meld, or null if there are none. On a meld of three
    /// cards with moves at 0 and 3, Append takes 3 and Prepend takes 0; another mode, or an end
    /// without a move, falls back to the first in the list. A replaced joker id of -1 means that
    /// the move frees no joker.
    /// </summary>
    private MoveCardAction? GetAllowedMoveCardAction(RommeCardView card, RommeMeldPileView meld, PointerEvent? pointer)
    {
        var actions = Model.GetAllowedMoveCardActions(card, meld);
        // Nobody passes up a joker, and a card that frees one lifts it to say so.
        var preferred =
            actions.Find(action => action.ReplacedJokerCardId != -1)
            ?? meld.GetAddCardInteractionMode(pointer) switch
            {
                AddCardInteractionMode.Append => actions.Find(action => action.PositionIndex == meld.AmountCards),
                AddCardInteractionMode.Prepend => actions.Find(action => action.PositionIndex == 0),
                _ => null,
            };
        return preferred ?? actions.FirstOrDefault();
    }

    /// <summary>
    /// Not for a card drawn in the same gesture, as HandleDrawCard sets the prevent flag until the
    /// next press.
    /// </summary>
    private bool ShouldExtendedDiscardAreaBeUsed(PointerEvent? pointer) =>
        IsMelding
        && !preventExtendedDiscardArea
        && DiscardPile.IsInteractableTarget
        && PointerInputHelper.IsPointerOverObject(pointer, ExtendedDiscardArea);

    private void UpdateInteractableTargetsForCard(RommeCardView card)
    {
        // The marks are rebuilt from nothing, so those of an earlier card cannot linger.
        Piles.ResetInteractableTargetPiles();
        foreach (var move in Model.AllowedMoveCardActions.Where(move => move.Card.Id == card.Id))
        {
            if (Piles.GetPileView(move.Target.Type, move.Target.Index) is { } target)
                target.IsInteractableTarget = true;
            else
                Log.Error(
                    $"AllowedMoveCardTarget does not exist. Card: {move.Card}, Target: {move.Target}, CardPosition: {move.PositionIndex} (replace Joker? {move.ReplacedJokerCardId})."
                );
        }
    }

    // The meld under the pointer shows the end that the card would take, the others all that it could.
    private void UpdatePossibleMeldTargets(RommeCardView card, PointerEvent? pointer)
    {
        var hovered = PileUnder(pointer);
        foreach (var meld in Piles.GetMelds())
            meld.ShowPossibleAddCardActions(
                Model.GetAllowedMoveCardActions(card, meld),
                meld == hovered ? pointer : null
            );
    }

    private static bool AreSelectedCardsFormingAValidMeld(List<IRommeCard> cards) =>
        cards.Count > 2 && RommeSharedCoreGameUtils.IsMeldStateValidAndComplete(cards);

    // One card must stay for the discard.
    private bool CanBeMelded(List<IRommeCard> cards) =>
        AreSelectedCardsFormingAValidMeld(cards) && cards.Count < Hand.AmountCards;

    private void PublishMeldMessage(List<IRommeCard> cards)
    {
        // Taps and meld buttons arrive here unchecked, so the selection is tested again; an empty
        // one fails on its count.
        if (!IsMelding || !CanBeMelded(cards))
            return;

        SaveLocalHandSorting();
        Bus.Publish(new CreateMeld(Piles.GetNextEmptyMeldIndex(), cards));
    }

    private void PublishGoingOutMessage(List<List<IRommeCard>> melds, IRommeCard discardCard)
    {
        // Each meld is tested alone, without the limit of CanBeMelded: going out names its discard
        // separately, so the melds need not leave further cards.
        if (!IsMelding || !melds.TrueForAll(AreSelectedCardsFormingAValidMeld))
            return;

        SaveLocalHandSorting();
        Bus.Publish(new GoingOut(Piles.GetNextEmptyMeldIndex(), melds, discardCard, DiscardPile));
    }

    /// <summary>
    /// Also sent for an empty selection, which counts as no valid meld and so lets listeners clear
    /// what they show.
    /// </summary>
    private void PublishSelection(List<IRommeCard> selected) =>
        Bus.Publish(new CardSelectionUpdated(selected, CardViewDragging, CanBeMelded(selected)));

    // The order before the turn's first move on the board is the one that a take-back restores.
    private void SaveLocalHandSorting()
    {
        // A card in the drag pile is no longer in the hand, so it is passed along with the index
        // it last had there.
        if (!wasLocalHandSortingSaved)
            Hand.SaveSortedCardsSnapshot(Piles.GetDraggingCard(), lastIndexInHandPileView);
        wasLocalHandSortingSaved = true;
    }
}

/*
 * Follows one pointer gesture at a time, from press to release. A press holds a card from the hand
 * or draws one from a pile, drags carry it between the hand and the drag pile, and FinishDragging
 * plays it or puts it back; a release with no card held counts as a tap. The hand view arrives
 * with the game setup, and until then presses do nothing. Messages on the bus can abort the
 * gesture or change its targets midway, so the held card must be checked again after publishing.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Interaction;

/// <summary>
/// Turns presses, drags and releases into the moves that the server allows. It lies above all piles in the tree, so
/// their pointer events bubble up to it.
/// </summary>
public partial class RommeInteractionController
    : UiChildPresenter,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        ICursorSource
{
    private RommeLocalPlayerHandPileView? hand;
    private PointerEvent? latestPointerEventData;
    private RommePileView? lastPileTargetedByPointerDown;
    private Vector2 pointerOffsetDragging;
    /// <summary>
    /// Index that the held card last had in the hand, or -1 if it has not been there during this
    /// gesture.
    /// </summary>
    private int lastIndexInHandPileView = -1;
    private bool wasMeldAreaTargetedByPointerDown;
    private bool warningAlreadyShown;
    /// <summary>
    /// Set while the held card was drawn from the discard pile by this press, so that letting go
    /// over that pile does not discard it again.
    /// </summary>
    private bool preventUnintendedDiscard;
    private bool preventExtendedDiscardArea;
    private bool wasLocalHandSortingSaved;

    /// <summary>A generous zone around the discard pile that takes discards too.</summary>
    public required Node ExtendedDiscardArea { get; init; }
    public required Node MeldArea { get; init; }

    public Cursor Cursor =>
        CardViewDragging is not null || Stage.Input.Pointer.Hovered is { } node && CanBePicked(node)
            ? Cursor.Hand
            : Cursor.Arrow;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IRommePilesManager Piles { get; private set; } = null!;

    [Inject]
    protected RommeClientModel Model { get; private set; } = null!;

    /// <summary>The card that is held, from the press to the end of the gesture.</summary>
    protected RommeCardView? CardViewDragging { get; private set; }

    /// <summary>
    /// Use it only where hand is known to be set. A held card is enough proof, as OnPointerDown
    /// holds none without a hand.
    /// </summary>
    protected RommeLocalPlayerHandPileView Hand => hand!;

    private bool IsMelding => Model.RommeClientState == RommeClientState.Meld;
    private RommePileView DiscardPile => Piles.GetPileView(RommePileType.Discard)!;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (hand is null || Model.RommeClientState == RommeClientState.RoundResult)
            return;

        latestPointerEventData = pointer;
        // These flags last for one gesture, so each accepted press starts them afresh.
        warningAlreadyShown = preventUnintendedDiscard = preventExtendedDiscardArea = false;
        wasMeldAreaTargetedByPointerDown = PointerInputHelper.IsPointerOverObject(pointer, MeldArea);
        lastPileTargetedByPointerDown = PileUnder(pointer);

        // The hand needs no check of the turn, so its cards can be picked up and moved within it
        // at other times too.
        if (lastPileTargetedByPointerDown == Hand)
            PickFromHand(pointer);
        else if (lastPileTargetedByPointerDown is { IsInteractableSource: true } source)
            HandleDrawCard(source);
    }

    public void OnDrag(PointerEvent pointer)
    {
        latestPointerEventData = pointer;
        if (CardViewDragging is not { } card)
            return;

        var position = Stage.Screen.ToWorld(pointer.Position);
        // The offset from the press keeps the card under the pointer at the spot where it was
        // grabbed.
        card.Node.WorldPosition = position - pointerOffsetDragging;
        var isInHand = Hand.HasCardView(card);
        if (isInHand)
        {
            Hand.HandleDrag(card);
            // Remembered at every step, as a drop that plays nothing returns the card to this
            // place.
            lastIndexInHandPileView = Hand.GetCardViewIndexPosition(card);
        }

        // The first value was read before this step moves anything, the second is where the
        // pointer is now. A card in the hand with the pointer over it needs no more than the drag
        // above.
        switch (isInHand, isOverHand: PileUnder(pointer) == Hand)
        {
            case (false, true):
                // A card coming in from outside has had no press in the hand, so one is passed on
                // before the drag.
                PutIntoHand(card, position: -1);
                Hand.HandlePointerDown(card);
                Hand.HandleDrag(card);
                break;
            case (true, false):
                PullOutOfHand(card, position);
                break;
            case (false, false):
                UpdatePossibleMeldTargets(card, pointer);
                break;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        latestPointerEventData = pointer;
        // A held card rules out a tap: its release is dealt with by FinishDragging, which in turn
        // does nothing when no card is held.
        if (hand is not null && CardViewDragging is null && IsMelding)
            HandleTap(pointer);
        FinishDragging(pointer);
    }

    protected override void OnBeforeOpen()
    {
        // The local hand is looked up when the setup arrives, and a repeated setup swaps the
        // handlers over to the new view.
        Bus.Subscribe<CoreGameBusMessages.GameSetupReceived>(_ => ListenTo(Piles.GetLocalHand()), this);
        Bus.Subscribe<AbortCardInteraction>(_ => Abort(), this);
        Bus.Subscribe<AllowedMoveCardActionsChanged>(OnAllowedMoveCardActionsChanged);
        Bus.Subscribe<ClientStateChanged>(OnClientStateChanged);
        Bus.Subscribe<BoardRevoked>(OnBoardRevoked);
        Bus.Subscribe<BoardInteractableStateChanged>(_ => hand?.UpdateCreateMeldButtons(), this);
        Bus.Subscribe<ForceDeactivateHandMeldButtons>(_ => hand?.DeactivateCreateMeldButtons(), this);
    }

    protected override void OnBeforeClose()
    {
        // Must come before ListenTo(null), as finishing a held card still needs the hand.
        Abort();
        ListenTo(null);
        Bus.UnsubscribeAll(this);
    }

    protected virtual void AddCardToDragPile(RommeCardView card)
    {
        // Taken before the move, so the hash describes the piles with the card still in the hand.
        // PutIntoHand clears it when the card comes back.
        Model.PileSnapshotHashCodeBeforeDrag = Piles.GetCustomHashCode();
        Piles.MoveCardToPile(card, Piles.GetPileView(RommePileType.Drag));
    }

    /// <param name="pointer">Null for an aborted gesture, whose card returns to the hand.</param>
    protected virtual void FinishDragging(PointerEvent? pointer)
    {
        // Makes repeated calls harmless, such as an abort followed by the release of the pointer.
        if (CardViewDragging is not { } card)
            return;

        card.CardShadow.SetShadowType(RommeCardShadowType.Default);
        card.IsDragging = false;
        card.TargetTransformValues.Reset();
        // A single selected card keeps its preview on the melds, as it can still be played by a
        // tap.
        if (!Hand.IsSingleCardSelected)
            Piles.ResetMeldViewsInteractionPreview();

        // A card outside the hand is played or returned. One that never left is released by the
        // hand itself, or on an abort just laid out again.
        if (!Hand.HasCardView(card))
        {
            HandlePileInteraction(card, pointer);
            Hand.UpdateLayout(); // closes the gap that the card left, wherever it went
        }
        else if (pointer is null)
            Hand.UpdateLayout();
        else
            Hand.HandlePointerUp(card);

        // The card and its index are cleared last, because putting it back and saving the order of
        // the hand both read the index.
        Piles.ResetInteractableTargetPiles();
        (CardViewDragging, lastIndexInHandPileView) = (null, -1);
    }

    private bool CanBePicked(Node node) =>
        node.GetInParents<RommePileView>() is { } pile
        && (pile.IsInteractableSource || (pile == hand && node.GetInParents<RommeCardView>() is not null));

    private RommePileView? PileUnder(PointerEvent? pointer) =>
        Stage.Input.GetFirstComponentRaycast<RommePileView>(pointer);

    private void PickFromHand(PointerEvent pointer)
    {
        // A press between the cards, or on a card that belongs elsewhere, picks nothing.
        if (Stage.Input.GetFirstComponentRaycast<RommeCardView>(pointer) is not { } card || !Hand.HasCardView(card))
            return;

        Hold(card, Stage.Screen.ToWorld(pointer.Position) - card.Node.WorldPosition);
        lastIndexInHandPileView = Hand.GetCardViewIndexPosition(card);
        Hand.HandlePointerDown(card);
    }

    private void HandleDrawCard(RommePileView source)
    {
        // With no legal card the press has no effect, and nothing is held.
        if (Model.GetLegalInteractableCardFromPile(source) is not { } card)
            return;

        // The card is held before the message goes out, so listeners already find the gesture
        // under way. With a zero offset the card's position follows the pointer exactly.
        Hold(card, Vector2.Zero);
        (preventExtendedDiscardArea, preventUnintendedDiscard) = (true, source == DiscardPile);
        Bus.Publish(new UserInteractionDrawCardTriggered(source, DrawnCardIsAlreadyBeingDragged: true));

        // A listener may have aborted the gesture.
        if (CardViewDragging is not null)
        {
            // Done here and not through AddCardToDragPile, whose override announces a card that
            // comes from the hand.
            Model.PileSnapshotHashCodeBeforeDrag = Piles.GetCustomHashCode();
            Piles.MoveCardToPile(card, Piles.GetPileView(RommePileType.Drag));
        }
    }

    private void Hold(RommeCardView card, Vector2 pointerOffset)
    {
        (CardViewDragging, pointerOffsetDragging) = (card, pointerOffset);
        UpdateInteractableTargetsForCard(card);
        // It may still be on its way to its place.
        card.Node.KillTweens();
        card.Hide(false);
        card.IsDragging = true;
        card.CardShadow.SetShadowType(RommeCardShadowType.Dragging);
    }

    /// <summary>
    /// Runs when a card in the hand is dragged off it. Outside the meld state the card stays and a
    /// warning appears, once per gesture; a selection that forms a meld is laid as a whole;
    /// otherwise the one card moves to the drag pile.
    /// </summary>
    private void PullOutOfHand(RommeCardView card, Vector2 pointerPosition)
    {
        var selection = Hand.GetSelectedCards();
        if (!IsMelding)
        {
            if (!warningAlreadyShown)
                Bus.Publish(new ShowWrongInteractionWarning());
            warningAlreadyShown = true;
        }
        else if (CanBeMelded(selection))
        {
            // The gesture ends before the meld is announced, so its card is no longer held when
            // listeners act. It is still in the hand, so ending the gesture plays nothing.
            Abort();
            PublishMeldMessage(selection);
        }
        else
        {
            (card.Node.WorldPosition, pointerOffsetDragging) = (pointerPosition, Vector2.Zero);
            AddCardToDragPile(card);
        }
    }

    private void PutIntoHand(RommeCardView card, int position)
    {
        // The hash belongs to a card that is away from the hand, so it lapses with the return.
        Model.PileSnapshotHashCodeBeforeDrag = null;
        Piles.MoveCardToPile(card, Hand, position);
    }

    private void HandlePileInteraction(RommeCardView card, PointerEvent? pointer)
    {
        // A pile that is no target, or the discard pile right after drawing from it, gives way to
        // the extended zone, and failing that to the hand. A card drawn from the discard pile and
        // let go at once has both prevent flags set, so it goes to the hand with index -1.
        var pile = PileUnder(pointer);
        if (pile is not { IsInteractableTarget: true } || (pile == DiscardPile && preventUnintendedDiscard))
            pile = ShouldExtendedDiscardAreaBeUsed(pointer) ? DiscardPile : null;

        if (pile is null || !TryPlay(card, pile, pointer))
            PutIntoHand(card, lastIndexInHandPileView);
    }

    // A selected card is played by a click on its target, and a selected meld by a click on the board.
    private void HandleTap(PointerEvent pointer)
    {
        var pile = lastPileTargetedByPointerDown;
        if (
            Hand.GetSelectedCards() is [RommeCardView card]
            && pile is not null
            && pile != Hand
            && PileUnder(pointer) == pile
        )
        {
            // No drag has marked the targets, so they are set for this one test and reset below.
            // Press and release must lie on the same pile.
            UpdateInteractableTargetsForCard(card);
            if (pile.IsInteractableTarget)
                TryPlay(card, pile, pointer);
            Piles.ResetInteractableTargetPiles();
        }
        else if (wasMeldAreaTargetedByPointerDown && PointerInputHelper.IsPointerOverObject(pointer, MeldArea))
        {
            PublishMeldMessage(Hand.GetSelectedCards());
        }
    }

    private void ListenTo(RommeLocalPlayerHandPileView? other)
    {
        // The old view is let go first, so setting the same one twice does not double the
        // handlers. Null only detaches.
        hand?.CardSelectionUpdated -= PublishSelection;
        hand?.CreateMeldTriggered -= PublishMeldMessage;
        hand?.GoingOutTriggered -= PublishGoingOutMessage;
        hand = other;
        hand?.CardSelectionUpdated += PublishSelection;
        hand?.CreateMeldTriggered += PublishMeldMessage;
        hand?.GoingOutTriggered += PublishGoingOutMessage;
    }

    private void Abort()
    {
        // The hand drops its own part of the gesture first; FinishDragging then clears the held
        // card. Without a hand or a held card neither does anything.
        hand?.AbortCardInteraction();
        FinishDragging(null);
    }

    private void OnAllowedMoveCardActionsChanged(AllowedMoveCardActionsChanged message)
    {
        if (hand is null)
            return;

        // The allowed moves can change while nothing is touched, so the selection is sent again
        // for listeners to work out their previews anew.
        PublishSelection(Hand.GetSelectedCards());
        if (CardViewDragging is not { } card)
            return;

        // No pointer event comes with this message, so a card in mid-drag is measured against the
        // latest one.
        UpdateInteractableTargetsForCard(card);
        UpdatePossibleMeldTargets(card, latestPointerEventData);
    }

    private void OnClientStateChanged(ClientStateChanged message)
    {
        hand?.UpdateLayout();
        // Round results end the gesture at once. Entering Draw or Meld lets the next move on the
        // board save a new order.
        if (message.RommeClientState == RommeClientState.RoundResult)
            Abort();
        else if (message.RommeClientState is RommeClientState.Draw or RommeClientState.Meld)
            wasLocalHandSortingSaved = false;
    }

    private void OnBoardRevoked(BoardRevoked message)
    {
        // An order saved in an earlier turn would only scramble the hand.
        if (!message.IsLocalPlayer || !wasLocalHandSortingSaved)
            return;

        // Clearing the flag afterwards lets the next move after the take-back save the order
        // again.
        Hand.ApplySavedSortedCardsSnapshot();
        wasLocalHandSortingSaved = false;
    }
}

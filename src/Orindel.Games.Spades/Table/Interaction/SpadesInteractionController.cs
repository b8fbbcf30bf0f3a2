/*
 * Turns pointer input on the local player's hand into one bus message that names the chosen card.
 * Press and drag share a path: each stores the pointer position, then either marks the lifted card
 * as flicked or moves the lift to the playable card under the pointer. Release publishes the
 * flicked card if there is one, otherwise the card under the pointer. The swipe flag and its
 * candidate card carry the decision from the last move to the release, and a reset clears them
 * when the turn passes, the game resets or a card is played.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Interaction;

/// <summary>
/// Plays a card of the hand by a tap (press and release on playable cards) or by a flick upwards of the lifted card.
/// Sliding over the hand moves the lift from card to card.
/// </summary>
public sealed class SpadesInteractionController
    : UiChildPresenter,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        ICursorSource
{
    public const float SwipeUpDistance = 30;
    public const double SwipeLookBackSeconds = 0.1;
    /// <summary>
    /// Samples are kept for 0.1 × 1.5 = 0.15 seconds, longer than the look-back, so that one at
    /// least 0.1 seconds old can still be there to measure from.
    /// </summary>
    public const double SwipeHistoryBufferSecondsMultiplier = 1.5;

    /// <summary>The canvas's height, by which the window's pixels become canvas units.</summary>
    private const float CanvasHeight = 1080;

    private readonly List<(double Time, Vector2 Position)> pointerHistory = [];
    private bool swipeUpDetected;
    private SpadesCardView? swipeCandidateCard;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private SpadesClientModel Model { get; set; } = null!;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    [Inject]
    private ISpadesCardViewFactory Cards { get; set; } = null!;

    public Cursor Cursor =>
        Model.IsLocalPlayerActive
        && Stage.Input.Pointer.Hovered?.GetInParents<SpadesCardView>() is { } card
        && IsCardInteractable(card)
            ? Cursor.Hand
            : Cursor.Arrow;

    // The hand is a pile of the table only once the seats are set up.
    private SpadesLocalPlayerHandPileView? localHandPileView => Piles.GetLocalHandPileView();

    /// <summary>
    /// Window pixels per canvas unit: at a height of 2160 it is 2, so a flick must cover more than
    /// 60 pixels to pass 30 units.
    /// </summary>
    private float ScaleFactor => Stage.Screen.Height / CanvasHeight;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(OnActivePlayerChanged, this);
        Bus.Subscribe<CoreGameBusMessages.ResetCoreGame>(_ => ResetLocalPlayerInteraction(), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Model.IsLocalPlayerActive)
            return;
        UpdatePointerHistory(pointer);
        HandleSelectCard(pointer);
    }

    public void OnDrag(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Model.IsLocalPlayerActive)
            return;
        PublishCardSelected(swipeUpDetected ? swipeCandidateCard : GetInteractableCardAtPointer(pointer));
    }

    /// <summary>
    /// Outside the trick state no card is found, so a tap during bidding or dealing publishes
    /// nothing.
    /// </summary>
    public SpadesCardView? GetInteractableCardAtPointer(PointerEvent pointer) =>
        Model.SpadesClientState != SpadesClientState.Trick
            ? null
            : Stage.Input.GetListComponentRaycast<SpadesCardView>(pointer).FirstOrDefault(IsCardInteractable);

    /// <summary>
    /// The flag alone is not enough: the card must also still lie in the local hand. With no hand
    /// pile yet, the comparison with true turns null into false.
    /// </summary>
    public bool IsCardInteractable(SpadesCardView? card) =>
        card is { IsInteractable: true } && localHandPileView?.HasCardView(card) == true;

    public void ResetLocalPlayerInteraction()
    {
        localHandPileView?.SetAllCardsNonInteractable();
        HideCardPreviews();
        ResetSwipeDetection();
    }

    /// <summary>Rose more than 30 canvas units, more steeply than 45 degrees, within the last tenth of a second or so.</summary>
    public bool ValidateSwipeMovement(PointerEvent pointer)
    {
        if (pointerHistory.Count < 2)
            return false;

        // Walks back from the newest sample to the first one at least 0.1 seconds old. With
        // samples at 0.00, 0.04, 0.09 and 0.15, the one at 0.04 is taken. When none is that old,
        // the oldest sample stays the reference, so a very quick flick still counts.
        var now = pointerHistory[^1].Time;
        var reference = pointerHistory[0];
        for (var i = pointerHistory.Count - 1; i >= 0; i--)
        {
            if (now - pointerHistory[i].Time >= SwipeLookBackSeconds)
            {
                reference = pointerHistory[i];
                break;
            }
        }
        var delta = (pointer.Position - reference.Position) / ScaleFactor;
        // Both comparisons are strict: a move of (20, 35) passes, while (40, 35) is too flat and
        // (0, 30) too short.
        return delta.Y > MathF.Abs(delta.X) && delta.Y > SwipeUpDistance;
    }

    private void OnActivePlayerChanged(CoreGameBusMessages.ActivePlayerChanged message)
    {
        if (!Model.IsLocalPlayerActive)
            ResetLocalPlayerInteraction();
    }

    private void UpdatePointerHistory(PointerEvent pointer)
    {
        var now = Stage.Time.UnscaledNow;
        pointerHistory.RemoveAll(sample =>
            now - sample.Time > SwipeLookBackSeconds * SwipeHistoryBufferSecondsMultiplier
        );
        pointerHistory.Add((now, pointer.Position));
    }

    private void HandleSelectCard(PointerEvent pointer)
    {
        var card = GetInteractableCardAtPointer(pointer);
        // The flick belongs to the card already lifted, because the pointer may have left it on
        // the way up. The lift stays put while the flick holds; a later move that no longer
        // qualifies clears the flag and selects by position again.
        if (localHandPileView?.SelectedCard is { } lifted && ValidateSwipeMovement(pointer))
        {
            (swipeUpDetected, swipeCandidateCard) = (true, lifted);
            return;
        }
        (swipeUpDetected, swipeCandidateCard) = (false, null);
        localHandPileView?.SetSelectedCard(card);
    }

    private void PublishCardSelected(SpadesCardView? card)
    {
        if (card is null)
            return;
        // The hand is locked and the swipe state cleared before the message goes out. The card is
        // held by the parameter, so clearing the candidate field does not lose it.
        ResetLocalPlayerInteraction();
        Bus.Publish(new UserInteractionTrickCardSelected(new SpadesCardVo(card.Id, card.Rank, card.Suit)));
    }

    private void HideCardPreviews()
    {
        localHandPileView?.SetSelectedCard(null);
        foreach (var card in Cards.GetSelectedCardViews())
            card.IsSelected = false;
    }

    private void ResetSwipeDetection()
    {
        swipeUpDetected = false;
        swipeCandidateCard?.ResetPreview(instant: false);
        swipeCandidateCard = null;
    }
}

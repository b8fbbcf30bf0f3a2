/*
 * Lets the declarer take laid-aside cards back and shows what can be done with them. Messages set
 * the turn, the hand's location, the legal and trump marks, the outlines and the hint. A flick on
 * an own card starts a drag, which OnUpdate carries on frame by frame until OnPointerUp ends it; a
 * tap needs no drag. Both ways end in PlayCard, which publishes a request aimed at
 * localPlayerHandLocation, so a CurrentPlayerChanged message has to have set that field before.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Gestures;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>
/// The two cards the declarer lays aside after taking the skat, shown while the choice is open, with their outlines
/// and the target a hand card is dropped on. A tap or a drag away asks for the card back in the hand; the chart
/// decides and the container moves it.
/// </summary>
public sealed class SkatPushSkatLocation : SkatPositionSlotsLocation, ILocationPointerHandler
{
    public const double MaxTapTime = TapFlickRecognizer.DefaultMaxTapTime;
    private const float GrabSeconds = 0.3f;

    private SkatCardView? draggingCardView;
    /// <summary>
    /// The slot the card was taken from. Each slot is a node of its own, so the way back has to be
    /// remembered while the card hangs under DragLayer.
    /// </summary>
    private Node? draggingCardViewParent;
    private TapFlickRecognizer? gesture;
    private bool isMyTurn;
    /// <summary>
    /// Where a card taken back is sent. Unknown until the first CurrentPlayerChanged, and worked
    /// out anew at each one.
    /// </summary>
    private SimSkatCardLocation localPlayerHandLocation = SimSkatCardLocation.Unknown;
    /// <summary>
    /// The game last shown by a sort, used for trumps as long as the model has no announced game.
    /// </summary>
    private SimSkatAnnounceGameTypeAction currentAnnounceGameTypeAction = SimSkatAnnounceGameTypeAction.Unknown;
    private Vector2 pointerWorld;

    public required Node PreviewOutlines { get; init; }
    public required Node PushSkatDropZone { get; init; }
    public required Node DragLayer { get; init; }
    public required Node Hint { get; init; }
    /// <summary>
    /// This and PutDownHint take turns: ShowHint activates one and hides the other.
    /// </summary>
    public required Node TakeUpHint { get; init; }
    public required Node PutDownHint { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private SkatCoreGameModel Holder { get; set; } = null!;

    public SkatCardView? DraggedCard => draggingCardView;

    /// <summary>
    /// Passes no angle limit, unlike the hand with its 80 degrees from up, because the way back to
    /// the hand leads down.
    /// </summary>
    private TapFlickRecognizer Gesture =>
        gesture ??= new(Stage.Screen, new FlickSinceLastMove(MaxAngleFromUp: null)) { MaxTapTime = MaxTapTime };

    /// <summary>
    /// An id that is not lying here sends nothing.
    /// </summary>
    public void PlayCard(int cardId, SimSkatCardLocation destination)
    {
        if (ContainsCard(cardId))
            Bus.Publish(new PlayerMovedCardToLocation(cardId, destination));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Set at the press too, so the position is current before the first move arrives.
        pointerWorld = Stage.Screen.ToWorld(pointer.Position);
        Gesture.Press(pointer.Position, Stage.Time.UnscaledNow);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Fed on each move, even when no drag may start, so that the recognizer knows the whole
        // path by the time a flick or tap is judged.
        var isFlick = Gesture.Drag(pointer.Position, Stage.Time.UnscaledNow);
        pointerWorld = Stage.Screen.ToWorld(pointer.Position);
        // Only a card of its own: a hand card under the pointer is the hand's to drag.
        if (isMyTurn && draggingCardView is null && isFlick && OwnCardUnder(pointer) is { IsLegalMove: true } card)
            StartDragCard(card);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (draggingCardView is { } dragged)
        {
            // Null when the card is let go over no zone. That differs from PushSkat, so letting go
            // anywhere else asks for the card back in the hand.
            var zone = Stage.Input.GetFirstComponentRaycast<SkatDropZone>(pointer);
            var id = dragged.Id;
            // Ends the drag before the request goes out, so the card is under its slot again when
            // it is moved on. It does no layout, hence the UpdateCards for a card that stays.
            StopDragCard(dragged);
            // A card dropped back on the target stays among the two, in its slot.
            if (zone?.Location == SimSkatCardLocation.PushSkat)
                UpdateCards(CardAnimationDuration);
            else
                PlayCard(id, localPlayerHandLocation);
            return;
        }
        if (OwnCardUnder(pointer) is { } tapped && Gesture.IsTap(Stage.Time.UnscaledNow))
            PlayCard(tapped.Id, localPlayerHandLocation);
    }

    protected override void SetCardDefaultValues(SkatCardView cardView)
    {
        base.SetCardDefaultValues(cardView);
        // A card that has just landed can be taken up again at once; the next refresh writes the
        // mark anew.
        cardView.IsLegalMove = true;
        cardView.IsTrump =
            cardView.CardId >= 0 && SimSkatHelper.IsTrump(cardView.CardId, currentAnnounceGameTypeAction);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Starts hidden, which also switches the drop zone off until ShowPushSkatPreviewOutlines
        // asks for it.
        ShowOutlines(false);
    }

    protected override void OnStart()
    {
        Bus.Subscribe<RoundStarted>(_ => currentAnnounceGameTypeAction = SimSkatAnnounceGameTypeAction.Unknown, this);
        Bus.Subscribe<CurrentPlayerChanged>(
            message =>
            {
                var model = message.Model;
                localPlayerHandLocation = SimSkatHelper.PlayerIndexToLocation(
                    model.LocalPlayerIndex,
                    model.CurrentRoundIndex
                );
                // Comes before the legal marks, because RefreshLegalActions reads isMyTurn for
                // darkening and overwrites what is cleared here.
                SetIsMyTurn(model.IsLocalPlayersTurn);
                RefreshLegalActions(model);
            },
            this
        );
        Bus.Subscribe<HandGameAnnounced>(message => RefreshLegalActions(message.Model), this);
        Bus.Subscribe<VisualizationSortLocalPlayerCards>(message => MarkForGame(message.AnnounceGameType), this);
        Bus.Subscribe<ShowPushSkatPreviewOutlines>(message => ShowOutlines(message.Value), this);
        Bus.Subscribe<PushedCardsChanged>(message => ShowHint(message.Cards.Count), this);
    }

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    protected override void OnUpdate()
    {
        // Runs each frame and not just on moves, since MouseOffset eases for 0.3 seconds even
        // under a resting pointer.
        if (draggingCardView is { } card)
            card.Node.WorldPosition = pointerWorld - card.MouseOffset;
    }

    private void ShowOutlines(bool value)
    {
        PreviewOutlines.Active = value;
        // The target goes with the outlines, so a card can be dropped here only while they show.
        PushSkatDropZone.Active = value;
        Hint.Active = value;
        // The count is read from the model on opening, as no PushedCardsChanged need follow.
        // Hiding leaves the two texts as they are.
        if (value)
            ShowHint(Holder.Local.SkatPreviewCards.Count);
    }

    /// <summary>
    /// With two cards down a hand card has no room until one of them is taken up, so the hint says that first.
    /// </summary>
    private void ShowHint(int pushed)
    {
        // With 0 or 1 card down the player is told to put one down; from 2 on, to take one up.
        TakeUpHint.Active = pushed >= 2;
        PutDownHint.Active = pushed < 2;
    }

    private void MarkForGame(SimSkatAnnounceGameTypeAction gameType)
    {
        // Unknown keeps the last game and its marks instead of wiping the trumps.
        if (gameType == SimSkatAnnounceGameTypeAction.Unknown)
            return;
        currentAnnounceGameTypeAction = gameType;
        foreach (var card in Cards)
        {
            // While the player tries out games each laid-aside card may be taken back, whatever
            // the last refresh said.
            card.IsLegalMove = true;
            card.IsTrump = card.CardId >= 0 && SimSkatHelper.IsTrump(card.CardId, gameType);
            card.RefreshView(ShadowType);
        }
    }

    private void RefreshLegalActions(SkatLocalModel model)
    {
        var counts = model.Phase is SimSkatPhase.AnnouncingDiscardSkat or SimSkatPhase.Play;
        // The announced game wins; before there is one, the game last sorted by decides the
        // trumps.
        var game =
            model.AnnouncedGameType != SimSkatAnnounceGameTypeAction.Unknown
                ? model.AnnouncedGameType
                : currentAnnounceGameTypeAction;
        foreach (var card in Cards)
        {
            // Without a list of legal actions the comparison gives false, so no card can be
            // dragged.
            card.IsLegalMove = counts && model.LegalActionsClientPrediction?.ContainsKey($"{card.Id}") == true;
            card.DarkenOnIllegalMove = counts && isMyTurn;
            card.IsTrump = card.CardId >= 0 && SimSkatHelper.IsTrump(card.CardId, game);
            card.RefreshView(ShadowType);
        }
    }

    private void SetIsMyTurn(bool value)
    {
        isMyTurn = value;
        if (value)
            return;
        // Gaining the turn changes no card here; the marks for that come from RefreshLegalActions.
        foreach (var card in Cards)
        {
            card.IsLegalMove = false;
            card.RefreshView(ShadowType);
        }
    }

    /// <summary>
    /// Searches all hits for a card of this place, so a hand card drawn above it does not get in
    /// the way. Null when none is hit.
    /// </summary>
    private SkatCardView? OwnCardUnder(PointerEvent pointer) =>
        Stage.Input.GetListComponentRaycast<SkatCardView>(pointer).FirstOrDefault(card => Cards.Contains(card));

    private void StartDragCard(SkatCardView cardView)
    {
        draggingCardView = cardView;
        // Has to be read before ReParentCard, after which the parent is DragLayer.
        draggingCardViewParent = cardView.Node.Parent;
        cardView.IsDragged = true;
        ReParentCard(cardView, DragLayer);
        cardView.RefreshView(LocationShadowType.Dragged);
        // Measured after the change of parent, so that OnUpdate first puts the card just where it
        // is. The tween then eases the offset to (0, -0.7), which holds the card 0.7 above the
        // pointer.
        cardView.MouseOffset = pointerWorld - cardView.Node.WorldPosition;
        // Stops moves still running on the card before the turn and the swell below begin.
        cardView.Node.KillTweens();
        Tweens
            .To(() => cardView.MouseOffset, offset => cardView.MouseOffset = offset, new Vector2(0, -0.7f), GrabSeconds)
            .SetLink(cardView.Node);
        cardView.Node.RotateTo(-DragLayer.WorldRotation, GrabSeconds);
        cardView.Node.ScaleTo(1.1f, GrabSeconds);
    }

    /// <summary>The card goes back under its slot where it was let go; the move that follows lays it out.</summary>
    private void StopDragCard(SkatCardView cardView)
    {
        cardView.IsDragged = false;
        if (draggingCardViewParent is { } parent)
            cardView.Node.SetParent(parent, keepWorldPose: true);
        // Follows the clearing of IsDragged and uses the shadow of this place again in place of
        // the dragged one.
        cardView.RefreshView(ShadowType);
        draggingCardView = null;
        draggingCardViewParent = null;
    }
}

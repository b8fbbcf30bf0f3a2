/*
 * Turns pointer input into play requests and table messages into the look of the hand. Messages
 * set the turn, the legal and trump marks, the sort order and the hand's height. A press or slide
 * fills selectedCardView, a flick or long pull also fills draggingCardView, and OnUpdate then
 * keeps that card at the pointer. OnPointerUp clears both fields and, when the release counts as a
 * play, publishes the request through PlayCard. Losing the turn or receiving a card clears them
 * too, so a gesture can end before the release.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gestures;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Platform.Devices;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>
/// The local player's hand: it follows the turn, marks what may be played and lets a card be raised, tapped or
/// dragged. A tap (press and release within a second) plays the raised card into the trick; a flick upwards, or a
/// pull far from the hand, picks it up to be dropped on a target. It only asks: the chart decides and the container
/// moves the card.
/// </summary>
public sealed class SkatLocalPlayerLocation : SkatHandLocation, ILocationPointerHandler
{
    public const double MaxTapTime = TapFlickRecognizer.DefaultMaxTapTime;
    private const float PullDistance = 300;
    private const float FlickMaxAngleFromUp = 80;
    private const float TurnHintDelay = 0.4f;
    private const float GrabSeconds = 0.3f;

    private SkatCardView? selectedCardView;
    /// <summary>
    /// Filled by StartDragCard, which takes legal cards only. The card stays in selectedCardView
    /// meanwhile, so both fields have to be cleared at the end.
    /// </summary>
    private SkatCardView? draggingCardView;
    private SimSkatAnnounceGameTypeAction currentAnnounceGameTypeAction = SimSkatAnnounceGameTypeAction.Unknown;
    /// <summary>
    /// UTC time up to which raising another card is silent. The default lies far in the past, so
    /// the first raise sounds.
    /// </summary>
    private DateTime cardSelectFeedbackCoolDown;
    private TapFlickRecognizer? gesture;
    private Tween? yourTurnHintTween;
    private Tween? shift;
    /// <summary>
    /// The resting place, taken once. ShiftCards reckons its targets from here and not from where
    /// the hand is, so a slide cut short adds no drift.
    /// </summary>
    private Vector2? cardContainerAnchoredPos;
    private bool cardsLowered;
    /// <summary>
    /// Kept between events because OnUpdate needs it in frames without one, for instance while the
    /// grab offset still eases under a resting pointer.
    /// </summary>
    private Vector2 pointerWorld;

    /// <summary>Parents a card that follows the pointer, above the hand.</summary>
    public required Node DragLayer { get; init; }

    /// <summary>How far the hand goes down while the announce panel shows.</summary>
    public float ShiftAmount { get; init; } = 150;

    public float CardLowerDuration { get; init; } = 0.5f;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private TimeProvider Clock { get; set; } = null!;

    [Inject(Optional = true)]
    private Haptics? Haptics { get; set; }

    [Inject]
    private SkatCoreGameModel Holder { get; set; } = null!;

    /// <summary>The table's model, for those who drive the hand as a player would.</summary>
    public SkatLocalModel Model => Holder.Local;

    public bool IsMyTurn { get; private set; }

    public SkatCardView? SelectedCard => selectedCardView;
    public SkatCardView? DraggedCard => draggingCardView;

    /// <summary>
    /// The same recognizer has to see the press, the moves and the release of a gesture, so it is
    /// built at first use and kept.
    /// </summary>
    private TapFlickRecognizer Gesture =>
        gesture ??= new(Stage.Screen, new FlickSinceLastMove(FlickMaxAngleFromUp)) { MaxTapTime = MaxTapTime };

    public override bool AddCard(
        SkatCardView cardView,
        SimSkatCardLocation sourceLocation,
        bool instant,
        bool playSound
    )
    {
        SetCardDefaultValues(cardView);
        CardViews.Add(cardView);
        ReParentCard(cardView, CardContainer);
        cardView.RefreshView(LocationShadowType.PlayerHand);
        ResetDragAndSelect();
        // Sorting comes before positioning, so the new card heads for its sorted place and not for
        // the end of the list, where Add put it.
        SortCards(currentAnnounceGameTypeAction);
        PositionCard(cardView, instant, playSound);
        return true;
    }

    /// <summary>
    /// Sends nothing for an id that the hand does not hold.
    /// </summary>
    public void PlayCard(int cardId, SimSkatCardLocation destination)
    {
        if (ContainsCard(cardId))
            Bus.Publish(new PlayerMovedCardToLocation(cardId, destination));
    }

    /// <summary>
    /// Both helpers accept null and then just clear their field, so this may be called with nothing
    /// raised or dragged.
    /// </summary>
    public void ResetDragAndSelect()
    {
        DeselectCard(selectedCardView);
        StopDragCard(draggingCardView);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        pointerWorld = Stage.Screen.ToWorld(pointer.Position);
        if (OwnCardUnder(pointer) is { } card)
            SelectCard(card);
        Gesture.Press(pointer.Position, Stage.Time.UnscaledNow);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The recognizer is fed before any early return, so it misses no move. The world position
        // follows at once because StartDragCard measures the grab offset from it.
        var isFlick = Gesture.Drag(pointer.Position, Stage.Time.UnscaledNow);
        pointerWorld = Stage.Screen.ToWorld(pointer.Position);
        // A flick takes the card that the finger was on, not the one beside it that its way out of the fan crosses.
        if (isFlick && IsMyTurn && selectedCardView is { } taken && draggingCardView is null)
        {
            StartDragCard(taken);
            return;
        }

        // Sliding across the fan raises card after card.
        if (OwnCardUnder(pointer) is { } card && draggingCardView is null)
            SelectCard(card);
        if (!IsMyTurn || selectedCardView is null || draggingCardView is not null)
            return;

        // The distance is taken from the container's origin in its own units, in any direction:
        // with an Offset of 1000 the drag would start beyond 1300.
        if (CardContainer.ScreenToLocal(pointer.Position).Length() > Offset + PullDistance)
            StartDragCard(selectedCardView);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A null candidate means that nothing is played. The trick is the destination of a tap; a
        // drag replaces it with the location of the zone it ends on.
        var (candidate, destination) = (default(SkatCardView), SimSkatCardLocation.Trick);
        if (IsMyTurn)
        {
            if (draggingCardView is { } dragged)
            {
                if (Stage.Input.GetFirstComponentRaycast<SkatDropZone>(pointer) is { } zone)
                    (candidate, destination) = (dragged, zone.Location);
            }
            else if (selectedCardView is { } selected && Gesture.IsTap(Stage.Time.UnscaledNow))
                candidate = selected;
        }

        // Legality is read at the release because PlayerActionSent may have cleared it during the
        // gesture. An illegal or missing candidate goes on to the reset, which returns the card to
        // the fan.
        if (candidate is { IsLegalMove: true })
        {
            DeselectCard(selectedCardView);
            StopDragCard(candidate);
            PlayCard(candidate.Id, destination);
            return;
        }
        ResetDragAndSelect();
    }

    /// <summary>The base defaults; a card that arrives may be moved, and glows when it is a trump of the game.</summary>
    protected override void SetCardDefaultValues(SkatCardView cardView)
    {
        base.SetCardDefaultValues(cardView);
        cardView.IsLegalMove = true;
        // The sign test comes first, so IsTrump is not asked about a negative CardId, and such a
        // card does not glow.
        cardView.IsTrump =
            cardView.CardId >= 0 && SimSkatHelper.IsTrump(cardView.CardId, currentAnnounceGameTypeAction);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // With equal scales a card keeps its size when it changes between the two parents.
        DragLayer.Scale = CardContainer.Scale;
    }

    protected override void OnStart()
    {
        cardContainerAnchoredPos ??= Node.AnchoredPosition;
        Bus.Subscribe<CoreGameBusMessages.CardOrderPreferenceUpdatedMessage>(
            _ => Resort(currentAnnounceGameTypeAction, CardAnimationDuration),
            this
        );
        // Forgets the game without sorting; cards dealt afterwards are sorted by AddCard with
        // Unknown.
        Bus.Subscribe<RoundStarted>(_ => currentAnnounceGameTypeAction = SimSkatAnnounceGameTypeAction.Unknown, this);
        Bus.Subscribe<CurrentPlayerChanged>(OnCurrentPlayerChanged, this);
        Bus.Subscribe<GameModelUpdated>(message => Refresh(message.Model), this);
        Bus.Subscribe<VisualizationSortLocalPlayerCards>(
            message => Resort(message.AnnounceGameType, CardSelectAnimationDuration),
            this
        );
        Bus.Subscribe<GameTypeAnnounced>(
            message => Resort(message.AnnounceGameType, CardSelectAnimationDuration),
            this
        );
        // IsMyTurn stays true after an action is sent, so the cleared legal marks are what stops a
        // second card until the next refresh.
        Bus.Subscribe<PlayerActionSent>(_ => MarkNothingLegal(), this);
        Bus.Subscribe<ShowAnnouncePopup>(_ => ShiftCards(up: false), this);
        Bus.Subscribe<HideAnnouncePopup>(_ => ShiftCards(up: true), this);
    }

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    protected override void OnUpdate()
    {
        // The inverse of the offset taken in StartDragCard, so the card does not jump when it is
        // grabbed.
        if (draggingCardView is { } card)
            card.Node.WorldPosition = pointerWorld - card.MouseOffset;
    }

    private void Resort(SimSkatAnnounceGameTypeAction gameType, float duration)
    {
        // Remembered beyond this sort: AddCard sorts later cards by it, and RefreshLegalActions
        // takes trumps from it while no game is announced.
        currentAnnounceGameTypeAction = gameType;
        SortCards(gameType);
        UpdateCards(duration);
    }

    private void OnCurrentPlayerChanged(CurrentPlayerChanged message)
    {
        var model = message.Model;
        Refresh(model);
        // A turn that passes on within the 0.4 seconds of delay takes its pending hint with it.
        yourTurnHintTween?.Kill();
        yourTurnHintTween = null;
        if (IsMyTurn && model.Phase == SimSkatPhase.Play)
            yourTurnHintTween = Tweens.Delay(TurnHintDelay, PlayTurnHint).SetLink(Node);
    }

    // The hand swells a little, and the device gives a soft knock.
    private void PlayTurnHint()
    {
        Node.KillTweens();
        Node.ScaleTo(1.04f, 0.15f, Ease.OutSine).OnComplete(() => Node.ScaleTo(1, 0.25f, Ease.InOutSine));
        Haptics?.Play(HapticPreset.SoftImpact);
    }

    private void Refresh(SkatLocalModel model)
    {
        // The turn has to be set first, since RefreshLegalActions reads IsMyTurn to decide on
        // darkening and writes the final legal marks.
        SetIsMyTurn(model.IsPlayersTurn(Owner.Value));
        RefreshLegalActions(model);
    }

    private void SetIsMyTurn(bool value)
    {
        IsMyTurn = value;
        if (value)
            return;
        foreach (var card in CardViews)
        {
            card.IsLegalMove = false;
            card.RefreshView(LocationShadowType.PlayerHand);
        }
        ResetDragAndSelect();
    }

    /// <summary>While the player discards or plays, what the server does not list is dark; else nothing is.</summary>
    private void RefreshLegalActions(SkatLocalModel model)
    {
        // Outside these two phases no card is legal, yet none is darkened either.
        var counts = model.Phase is SimSkatPhase.AnnouncingDiscardSkat or SimSkatPhase.Play;
        var game =
            model.AnnouncedGameType != SimSkatAnnounceGameTypeAction.Unknown
                ? model.AnnouncedGameType
                : currentAnnounceGameTypeAction;
        foreach (var card in CardViews)
        {
            // A missing list compares as false, so every card is then illegal. The keys are card
            // ids as text, such as "17" for Id 17.
            card.IsLegalMove = counts && model.LegalActionsClientPrediction?.ContainsKey($"{card.Id}") == true;
            card.DarkenOnIllegalMove = counts && IsMyTurn;
            card.IsTrump = card.CardId >= 0 && SimSkatHelper.IsTrump(card.CardId, game);
            card.RefreshView(LocationShadowType.PlayerHand);
        }
    }

    private void MarkNothingLegal()
    {
        foreach (var card in CardViews)
        {
            card.IsLegalMove = false;
            // Cleared as well, so that the hand does not turn dark while the sent action is
            // pending.
            card.DarkenOnIllegalMove = false;
            card.RefreshView(LocationShadowType.PlayerHand);
        }
    }

    /// <summary>
    /// The hand makes room for the announce panel, and comes back when it closes. It moves from its place off the
    /// anchors, which stays the same whatever the window's shape, so a window resized meanwhile keeps it docked.
    /// </summary>
    private void ShiftCards(bool up)
    {
        cardContainerAnchoredPos ??= Node.AnchoredPosition;
        // Stops a repeated request. At rest cardsLowered is false, so up: true returns here; after
        // one lowering, up: false does.
        if (up == !cardsLowered)
            return;
        cardsLowered = !up;
        // With a resting y of 100 and the default shift of 150, lowering aims at -50 and raising
        // at 100 again.
        var target = cardContainerAnchoredPos.Value - new Vector2(0, up ? 0 : ShiftAmount);
        shift?.Kill();
        shift = Node.MoveAnchoredTo(target, CardLowerDuration);
    }

    /// <summary>
    /// Looks through all card hits and not just the first, so a card of another place lying on top
    /// does not hide one of the hand. Null when there is none.
    /// </summary>
    private SkatCardView? OwnCardUnder(PointerEvent pointer) =>
        Stage.Input.GetListComponentRaycast<SkatCardView>(pointer).FirstOrDefault(CardViews.Contains);

    private void SelectCard(SkatCardView? cardView)
    {
        if (cardView is null || cardView == selectedCardView)
            return;
        DeselectCard(selectedCardView);
        cardView.IsSelected = true;
        selectedCardView = cardView;
        UpdateCards(CardSelectAnimationDuration);
        var now = Clock.GetUtcNow().UtcDateTime;
        // Only the sound is held back; the card is already raised. A quick slide over many cards
        // thus gives one sound per animation length.
        if (now <= cardSelectFeedbackCoolDown)
            return;
        cardSelectFeedbackCoolDown = now + TimeSpan.FromSeconds(CardSelectAnimationDuration);
        Play(SkatAudioCatalog.CardSelected);
    }

    /// <summary>
    /// Clears the field whichever card is given, so callers pass selectedCardView itself.
    /// </summary>
    private void DeselectCard(SkatCardView? cardView)
    {
        if (cardView is not null)
        {
            cardView.IsSelected = false;
            UpdateCards(CardSelectAnimationDuration);
        }
        selectedCardView = null;
    }

    private void StartDragCard(SkatCardView? cardView)
    {
        if (cardView is not { IsLegalMove: true })
            return;
        draggingCardView = cardView;
        cardView.IsDragged = true;
        ReParentCard(cardView, DragLayer);
        cardView.RefreshView(LocationShadowType.Dragged);
        // Taken after the change of parent, from where the card now is. Pointer at (2, 1) and card
        // at (1.5, 0.5) give (0.5, 0.5); easing to (0, -0.7) brings the card to (2, 1.7), clear of
        // the finger.
        cardView.MouseOffset = pointerWorld - cardView.Node.WorldPosition;
        // Ends a layout move still running, which would pull against OnUpdate. It has to precede
        // the turn and the swell started below.
        cardView.Node.KillTweens();
        Tweens
            .To(() => cardView.MouseOffset, offset => cardView.MouseOffset = offset, new Vector2(0, -0.7f), GrabSeconds)
            .SetLink(cardView.Node);
        // Cancels the layer's own rotation, so the card ends upright: in a layer turned by 10 it
        // gets -10.
        cardView.Node.RotateTo(-DragLayer.WorldRotation, GrabSeconds);
        cardView.Node.ScaleTo(1.1f, GrabSeconds);
    }

    private void StopDragCard(SkatCardView? cardView)
    {
        if (cardView is not null)
        {
            // Cleared before the refresh and the layout, so that both treat the card as one of the
            // fan again.
            cardView.IsDragged = false;
            ReParentCard(cardView, CardContainer);
            cardView.RefreshView(LocationShadowType.PlayerHand);
            UpdateCards(CardAnimationDuration);
        }
        draggingCardView = null;
    }
}

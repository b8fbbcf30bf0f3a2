/*
 * Shows the local player's hand and turns pointer gestures into requests to play a card.
 * OnPointerDown and OnDrag select a card and may lift it onto the drag layer, OnUpdate keeps a
 * lifted card at the pointer, and OnPointerUp decides between tap, drop and nothing. Refresh,
 * driven by bus messages, copies turn, phase and legal moves from the model onto the cards, and
 * the gestures rely on these marks. The comparer at the end gives the hand its order, and drop
 * zones name the location that a dragged card is played to.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gestures;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Games.MauMau.Table.Model;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>
/// The local player's hand: sorted, with the cards that may be played marked, and the gestures that play one. A tap
/// (press and release within a second) plays the pressed card; a flick upwards, or a pull far from the hand, picks it up
/// to be dropped on a drop zone. The hand sends nothing itself: the chart turns its request into the move.
/// </summary>
public sealed class MauMauLocalPlayerLocation : MauMauHandLocation, ILocationPointerHandler
{
    /// <summary>
    /// Added to the fan's Offset and measured from the origin of CardContainer in its local units:
    /// with an Offset of 1000 a card is lifted beyond 1300.
    /// </summary>
    private const float PullDistance = 300;
    private const float FlickMaxAngleFromUp = 45;
    private const double TurnHintDelay = 0.4;

    private MauMauCardView? selectedCardView;
    private MauMauCardView? draggingCardView;
    /// <summary>
    /// This and the next three fields are copied from the model by RefreshLegalActions, so gestures
    /// and warnings between two updates need no model at hand.
    /// </summary>
    private bool onlyDrawAllowed;
    private string gameVariant = "";
    private int numberOfStackedDraw2Cards;
    private bool isPlay;
    private TapFlickRecognizer? gesture;
    private DateTime cardSelectFeedbackCoolDown;
    private Tween? yourTurnHint;
    /// <summary>
    /// Kept from the last drag event, so OnUpdate can go on placing the card while the pointer
    /// rests and the offset is still being tweened.
    /// </summary>
    private Vector2 dragPointerWorld;

    /// <summary>Parents a card that follows the pointer, above the hand.</summary>
    public required Node DragLayer { get; init; }

    /// <summary>Nudges the hand when the turn comes.</summary>
    public Action? HighlightHandAnimation { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private TimeProvider Clock { get; set; } = null!;

    public bool IsMyTurn { get; private set; }

    private TapFlickRecognizer Gesture => gesture ??= new(Stage.Screen, new FlickSinceLastMove(FlickMaxAngleFromUp));

    /// <summary>
    /// The card joins the list and is sorted in before it is positioned, as its place in the fan
    /// follows from its index. Adding a card also ends any selection or drag under way.
    /// </summary>
    public override bool AddCard(MauMauCardView card, SimMauMauCardLocation source, bool instant, bool playSound)
    {
        CardViews.Add(card);
        SetCardDefaultValues(card);
        CardViews.Sort(MauMauCardViewComparer.Instance);
        ReParentCard(card, CardContainer);
        card.RefreshView(ShadowType);
        PositionCard(card, instant, playSound);
        ResetDragAndSelect();
        return true;
    }

    public void ResetDragAndSelect()
    {
        DeselectCard();
        StopDragCard(draggingCardView);
    }

    /// <summary>
    /// Selecting works outside the player's turn as well; only dragging and playing are held back.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (CardUnder(pointer) is { } card)
            SelectCard(card);
        Gesture.Press(pointer.Position, Stage.Time.UnscaledNow);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var isFlick = Gesture.Drag(pointer.Position, Stage.Time.UnscaledNow);
        dragPointerWorld = Stage.Screen.ToWorld(pointer.Position);
        // Until a card is lifted, sliding over the hand moves the selection along; after that the
        // lifted card stays the chosen one.
        if (CardUnder(pointer) is { } card && draggingCardView is null)
            SelectCard(card);
        if (!IsMyTurn || selectedCardView is null || draggingCardView is not null)
            return;

        if (isFlick || CardContainer.ScreenToLocal(pointer.Position).Length() > Offset + PullDistance)
            StartDragCard(selectedCardView);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A wish to make is the player's turn too, but it is the popup's: the hand behind it plays nothing.
        if (!IsMyTurn || !isPlay)
        {
            ResetDragAndSelect();
            return;
        }

        var (candidate, destination) = (default(MauMauCardView), SimMauMauCardLocation.Discard);
        // A lifted card counts only when released over a drop zone, and otherwise returns to the
        // hand. A card that was not lifted counts only if the gesture was a tap.
        if (draggingCardView is { } dragged)
        {
            if (DropZoneUnder(pointer) is { } zone)
                (candidate, destination) = (dragged, zone.Location);
        }
        else if (selectedCardView is { } selected && Gesture.IsTap(Stage.Time.UnscaledNow))
            candidate = selected;

        // Resetting clears both card fields, so the candidate is held in a local. It comes before
        // publishing so that the card is back in the hand's container when the chart moves it to
        // the pile.
        ResetDragAndSelect();
        if (candidate is null)
            return;
        if (candidate.IsLegalMove)
            Bus.Publish(new PlayerMovedCardToLocation(candidate.Id, destination));
        else
            ShowWarning(candidate);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DragLayer.Scale = CardContainer.Scale;
    }

    protected override void OnStart()
    {
        Bus.Subscribe<CurrentPlayerChanged>(OnCurrentPlayerChanged, this);
        Bus.Subscribe<GameModelUpdated>(message => Refresh(message.ClientDataModel), this);
        Bus.Subscribe<PlayerActionSent>(_ => MarkNotMyTurn(), this);

        // A table left in the player's turn must not hand that turn to the next match before its first step.
        Bus.Subscribe<CoreGameBusMessages.TableLeft>(_ => SetIsMyTurn(false), this);
        Bus.Subscribe<CoreGameBusMessages.GameStarted>(_ => SetIsMyTurn(false), this);
    }

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    protected override void OnUpdate()
    {
        if (draggingCardView is { } card)
            card.Node.WorldPosition = dragPointerWorld - card.MouseOffset;
    }

    private void OnCurrentPlayerChanged(CurrentPlayerChanged message)
    {
        var model = message.Model.Data ?? new();
        Refresh(model);
        // A hint still pending from an earlier step is dropped, so that two quick steps do not
        // nudge the hand twice or after the turn has gone.
        yourTurnHint?.Kill();
        if (IsMyTurn && model.Phase == SimMauMauPhase.Play)
            yourTurnHint = Tweens.Delay(TurnHintDelay, () => HighlightHandAnimation?.Invoke()).SetLink(Node);
    }

    private void Refresh(MauMauClientDataModel model)
    {
        // The turn is set first, because RefreshLegalActions reads IsMyTurn.
        SetIsMyTurn(model.IsPlayersTurn(Owner.Value));
        RefreshLegalActions(model);
    }

    private void SetIsMyTurn(bool value)
    {
        IsMyTurn = value;
        // Losing the turn also takes a lifted card out of the player's fingers and back to the
        // hand.
        if (!value)
            ResetDragAndSelect();
        foreach (var card in CardViews)
        {
            card.IsNotMyTurn = !value;
            card.RefreshView(LocationShadowType.PlayerHand);
        }
    }

    private void RefreshLegalActions(MauMauClientDataModel model)
    {
        var legal = model.LegalActionsClientPrediction;
        // Draw must be the single legal action; one playable card beside it makes this false.
        onlyDrawAllowed = IsMyTurn && legal.Count == 1 && legal.ContainsKey($"{(int)SimMauMauPlayAction.DrawCard}");
        gameVariant = model.CurrentRound?.GameVariant ?? "";
        numberOfStackedDraw2Cards = model.CurrentRound?.Draw2CardsInfo.NumberOfStackedDraw2Cards ?? 0;
        isPlay = model.Phase == SimMauMauPhase.Play;
        foreach (var card in CardViews)
        {
            // The legal actions are keyed by number as text, and a card's action is its id, so
            // card 17 is looked up as "17".
            card.IsLegalMove = isPlay && legal.ContainsKey($"{card.Id}");
            card.DarkenOnIllegalMove = isPlay && IsMyTurn;
            card.RefreshView(LocationShadowType.PlayerHand);
        }
    }

    /// <summary>
    /// Changes only the look of the cards once the answer is sent; IsMyTurn itself follows from the
    /// next model.
    /// </summary>
    private void MarkNotMyTurn()
    {
        foreach (var card in CardViews)
        {
            card.IsNotMyTurn = true;
            card.RefreshView(LocationShadowType.PlayerHand);
        }
    }

    // The front-most card of this hand under the pointer, found by hit test as the event may name no node.
    private MauMauCardView? CardUnder(PointerEvent pointer) =>
        (pointer.Hit is { } hit ? [hit] : Stage.Input.HitTest(pointer.Position))
            .Select(node => node.GetInParents<MauMauCardView>())
            .FirstOrDefault(card => card is not null && CardViews.Contains(card));

    private MauMauDropZone? DropZoneUnder(PointerEvent pointer) =>
        Stage
            .Input.HitTest(pointer.Position)
            .Select(hit => hit.GetInParents<MauMauDropZone>())
            .FirstOrDefault(zone => zone is not null);

    private void SelectCard(MauMauCardView? card)
    {
        if (card is null || card.IsSelected)
            return;
        DeselectCard();
        card.IsSelected = true;
        selectedCardView = card;
        UpdateCards(CardSelectAnimationDuration);
        var now = Clock.GetUtcNow().UtcDateTime;
        // Limits the sound, not the selection: sliding quickly over several cards selects each but
        // plays it once per animation duration.
        if (now <= cardSelectFeedbackCoolDown)
            return;
        cardSelectFeedbackCoolDown = now + TimeSpan.FromSeconds(CardSelectAnimationDuration);
        AudioService.PlaySfx(Sounds.CardSelected);
    }

    private void DeselectCard()
    {
        if (selectedCardView is not { } card)
            return;
        card.IsSelected = false;
        selectedCardView = null;
        UpdateCards(CardSelectAnimationDuration);
    }

    private void StartDragCard(MauMauCardView? card)
    {
        // A card that is not legal cannot be lifted; a tap on it still reaches ShowWarning.
        if (card is not { IsLegalMove: true })
            return;

        draggingCardView = card;
        card.IsDragged = true;
        ReParentCard(card, DragLayer);
        card.RefreshView(LocationShadowType.Dragged);
        // Keeps the card from jumping when lifted: with the pointer at (10, 5) and the card at (9,
        // 4) the offset is (1, 1), and OnUpdate puts the card back at (9, 4). The tween then
        // glides the offset to its resting value.
        card.MouseOffset = dragPointerWorld - card.Node.WorldPosition;
        card.Node.KillTweens();
        Tweens
            .To(() => card.MouseOffset, offset => card.MouseOffset = offset, new Vector2(0, -0.7f), 0.3f)
            .SetLink(card.Node);
        // Cancels the layer's own rotation, so the card ends up upright in the world.
        card.Node.RotateTo(-DragLayer.WorldRotation, 0.3f);
        card.Node.ScaleTo(1.1f, 0.3f);
    }

    private void StopDragCard(MauMauCardView? card)
    {
        if (card is null)
            return;
        card.IsDragged = false;
        ReParentCard(card, CardContainer);
        card.RefreshView(LocationShadowType.PlayerHand);
        draggingCardView = null;
        UpdateCards(CardAnimationDuration);
    }

    /// <summary>
    /// Picks the most specific reason first. Under stacked draw-two cards the suit-nominating card
    /// skips the first text, and if drawing is all that is left the count is two per stacked card,
    /// so two of them ask for 4; without a stack it is 1.
    /// </summary>
    private void ShowWarning(MauMauCardView card)
    {
        string text;
        if (SimMauMauHelper.IsNominateSuitCard(card.Id, gameVariant) && numberOfStackedDraw2Cards == 0)
            text = Texts.GetText("CoreGame.InvalidActionJackOnJackForbidden");
        else if (onlyDrawAllowed)
        {
            var cards = numberOfStackedDraw2Cards > 0 ? 2 * numberOfStackedDraw2Cards : 1;
            text = Texts.GetText("CoreGame.InvalidActionMustDraw", [cards], cards);
        }
        else
            text = Texts.GetText("CoreGame.InvalidActionCardNotAllowed");
        Bus.Publish(new BlimpMessages.Show(text));
    }
}

/// <summary>Higher suits first, and within a suit the higher rank: for the ids 0 to 51, descending id.</summary>
public sealed class MauMauCardViewComparer : IComparer<MauMauCardView>
{
    public static MauMauCardViewComparer Instance { get; } = new();

    public int Compare(MauMauCardView? x, MauMauCardView? y)
    {
        // Nulls sort last: a null x against a card gives 1 - 0 = 1, and two nulls are equal.
        if (x is null || y is null)
            return (x is null ? 0 : 1) - (y is null ? 0 : 1);
        // Comparing y with x instead of x with y is what makes the order descending.
        var bySuit = SimMauMauHelper.GetCardSuit(y.Id).CompareTo(SimMauMauHelper.GetCardSuit(x.Id));
        return bySuit != 0 ? bySuit : SimMauMauHelper.GetCardRank(y.Id).CompareTo(SimMauMauHelper.GetCardRank(x.Id));
    }
}

/// <summary>An area on which a dragged card is played to <see cref="Location"/>.</summary>
public sealed class MauMauDropZone : Component
{
    public SimMauMauCardLocation Location { get; init; } = SimMauMauCardLocation.Discard;
}

using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.Tutorial;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Interaction;

/// <summary>
/// Turns taps into the moves that the server allows. It lies above all piles, so their clicks bubble up to it: a tap
/// on the stock or the discard pile draws, a tap on a card of the hand selects it, a tap on a meld lays the selected
/// cards that fit it off, a tap on the discard pile throws the one selected card away, and the meld button melds the
/// selection or lays it off.
/// A card of the hand may also be dragged onto the discard pile or a meld; dropped anywhere else, it goes back.
/// </summary>
public sealed class CanastaInteractionController
    : UiChildPresenter,
        IPointerClickHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        ICursorSource
{
    public required GenericButton MeldButton { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private CanastaPilesManager Piles { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private CanastaTutorialProvider Tutorials { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    public Cursor Cursor =>
        Stage.Input.Pointer.Hovered is { } node
        && node.GetInParents<CanastaPileView>() is { } pile
        && (pile.IsInteractableSource || pile == Piles.LocalHand)
            ? Cursor.Hand
            : Cursor.Arrow;

    /// <summary>How long a banner of the table stays.</summary>
    public const float MessageBannerDisplayTime = 2.5f;

    private CanastaCardView? dragged;
    private Vector2 pointerOffsetDragging;
    private int previousIndexInHandPileView = -1;
    private CanastaPileView? previousInteractingPile;
    private bool warningAlreadyShown;

    /// <summary>The meld that the selection goes onto, a card at a time as the server takes each; null when none.</summary>
    private CanastaPileView? layingOffOnto;

    /// <summary>
    /// The pile and card that the last press began on. Its tap acts on them, though the hand, laid out anew as drawn
    /// cards come in or a selected card rises, moves another card under the finger before it lifts.
    /// </summary>
    private (CanastaPileView? Pile, CanastaCardView? Card) pressed;

    private List<CanastaCardView> Selected => Piles.LocalHand?.CardViews.FindAll(card => card.IsSelected) ?? [];

    /// <summary>Taps of the meld state: a hand card toggles, the discard pile takes it, a meld takes it on.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        var (pile, card) = pressed;
        pressed = default;
        if (Model.CanastaClientState != CanastaClientState.Meld || pile is null)
            return;
        if (pile == Piles.LocalHand)
        {
            if (card is not null && pile.HasCardView(card))
                Toggle(card);
        }
        else if (pile.Type == CanastaPileType.Discard)
            Discard();
        else if (pile.Type == CanastaPileType.Meld && pile.Index >= 0)
            LayOff(pile);
    }

    /// <summary>
    /// A wild card may be lifted unless the tutorial holds it, any other card only when the server lets it move. Outside
    /// the meld state a lifted card only moves within the hand. A press on a pile that offers a draw draws.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        warningAlreadyShown = false;
        var card = Under<CanastaCardView>(pointer);
        pressed = (Under<CanastaPileView>(pointer), card);
        if (card is not null && Piles.LocalHand?.HasCardView(card) == true)
        {
            if (MayLift(card))
                Lift(card, pointer);
            else if (Model.CanastaClientState == CanastaClientState.Draw)
                ShowDragWarning();
            return;
        }

        // A draw is a tap on the pile; the server's answer brings the cards.
        if (Under<CanastaPileView>(pointer) is not { } pile || pile == Piles.LocalHand)
            return;
        if (pile.IsInteractableSource && Model.GetDrawCardAction(pile) is not null)
            Bus.Publish(new UserInteractionDrawCardTriggered(pile));
        else if (Model.CanastaClientState != CanastaClientState.Meld || pile.Type == CanastaPileType.Draw)
            ShowInvalidDrawFeedback(pile);
    }

    private void Lift(CanastaCardView card, PointerEvent pointer)
    {
        dragged = card;
        Audio.PlaySfx(Sounds.SelectCard);
        MarkDropTargets(card);
        var world = Stage.Screen.ToWorld(pointer.Position);
        pointerOffsetDragging = world - card.Node.WorldPosition;
        card.SetDraggingState(true, card.Node.WorldToLocal(world));
        card.CardShadow.SetShadowType(CanastaCardShadowType.Dragging);
        previousIndexInHandPileView = card.Node.SiblingIndex;
        Piles.LocalHandView?.HandlePointerDown(card);
        AnnounceDragging(card);
    }

    /// <summary>The piles that the server lets the card go to; the melds among them light up.</summary>
    private void MarkDropTargets(CanastaCardView? card)
    {
        Piles.ResetInteractableTargetPiles();
        foreach (var move in card is null ? [] : Model.AllowedMoveCardActions.Where(move => move.Card!.Id == card.Id))
            if (Piles.GetPileView(move.Target!.Type, move.Target.Index) is { } target)
                target.IsInteractableTarget = true;
            else
                Log.Error($"AllowedMoveCardTarget does not exist. Card: {card}, Target: {move.Target}.");
    }

    public bool AcceptsDrag(PointerEvent pointer) => true;

    /// <summary>
    /// In the meld state a card leaves the hand as soon as the pointer does, to be laid off or thrown away, and comes
    /// back when the pointer does; in any other state it stays in the hand and only follows the pointer.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (dragged is not { } card)
        {
            if (Model.CanastaClientState != CanastaClientState.Meld)
                ShowDragWarning();
            return;
        }
        var world = Stage.Screen.ToWorld(pointer.Position);
        var inHand = Piles.LocalHand?.HasCardView(card) == true;
        var overHand = IsOverHand(pointer);
        if (inHand && !overHand && Model.CanastaClientState == CanastaClientState.Meld)
            TakeOutOfHand(card, world);
        else if (!inHand && overHand)
            PutBackIntoHand(card);
        else
            AnnounceInteractingPile(pointer);

        card.Node.WorldPosition = world - pointerOffsetDragging;
        if (Piles.LocalHandView is { } hand && hand.HasCardView(card))
        {
            hand.HandleDrag(card);
            previousIndexInHandPileView = card.Node.SiblingIndex;
        }
    }

    private void TakeOutOfHand(CanastaCardView card, Vector2 world)
    {
        Bus.Publish(new ShowMeldInteractableIndicators(true));
        card.Node.WorldPosition = world;
        Piles.MoveCardToPile(card, Piles.DragPile);
        pointerOffsetDragging = Vector2.Zero;
        card.SetDraggingState(true, Vector2.Zero);
    }

    private void PutBackIntoHand(CanastaCardView card)
    {
        Bus.Publish(new ShowMeldInteractableIndicators(false));
        Piles.MoveCardToPile(card, Piles.LocalHand);
        Piles.LocalHandView?.HandlePointerDown(card);
    }

    /// <summary>The discard pile's wide area counts as the pile; otherwise the meld under the pointer.</summary>
    private void AnnounceInteractingPile(PointerEvent? pointer)
    {
        var pile = pointer is null ? null : InteractingPile(pointer);
        var valid = pile is { IsInteractableTarget: true } ? pile : null;
        if (valid == previousInteractingPile)
            return;
        previousInteractingPile = valid;
        Bus.Publish(new ShowPileInteractionHighlight(valid));
    }

    private CanastaPileView? InteractingPile(PointerEvent pointer) =>
        Stage.Input.GetListComponentRaycast<DiscardPileExtendedHitAreaPresenter>(pointer).Any()
            ? Piles.Discard
            : PilesUnder(pointer).OfType<CanastaMeldPileView>().FirstOrDefault();

    public void OnPointerUp(PointerEvent pointer)
    {
        if (dragged is not { } card)
            return;
        FinishDrag(card, pointer);
        UpdateMeldButton();
    }

    /// <summary>Lets go of the card first: the drop's answer may end the meld state, which lets go of it too.</summary>
    private void FinishDrag(CanastaCardView card, PointerEvent? pointer)
    {
        dragged = null;
        var previousIndex = previousIndexInHandPileView;
        previousIndexInHandPileView = -1;
        Bus.Publish(new ShowMeldInteractableIndicators(false));
        card.CardShadow.SetShadowType(CanastaCardShadowType.Default);
        card.SetDraggingState(false, Vector2.Zero);
        card.TargetTransformValues.Reset();
        if (pointer is not null)
            ResolveDrop(card, pointer, previousIndex);
        MarkDropTargets(null);
        AnnounceInteractingPile(null);
        AnnounceDragging(card);
    }

    /// <summary>
    /// A card that stayed in the hand is put in its new place; one from the drag pile goes where the server lets it,
    /// or else back to where it was in the hand. A lay-off or a discard waits in the drag pile for the server's answer.
    /// </summary>
    private void ResolveDrop(CanastaCardView card, PointerEvent pointer, int previousIndex)
    {
        if (Piles.LocalHandView is { } hand && hand.HasCardView(card))
        {
            hand.HandlePointerUp(card);
            return;
        }
        var pile = PilesUnder(pointer).FirstOrDefault();
        if (pile is not { IsInteractableTarget: true })
        {
            var inDiscardArea =
                Model.CanastaClientState == CanastaClientState.Meld
                && Piles.Discard.IsInteractableTarget
                && Stage.Input.GetListComponentRaycast<DiscardPileExtendedHitAreaPresenter>(pointer).Any();
            if (!inDiscardArea)
            {
                ReturnToHand(card, pile, previousIndex);
                return;
            }
            pile = Piles.Discard;
        }
        if (pile is CanastaMeldPileView meld)
        {
            if (Model.GetAllowedMoveCardActionsForCard(card, meld).FirstOrDefault() is { } move)
                Bus.Publish(new UserInteractionExtendMeld(move));
        }
        else if (pile.Type == CanastaPileType.Discard)
            Bus.Publish(new UserInteractionDiscardTriggered(card, pile));
    }

    private void ReturnToHand(CanastaCardView card, CanastaPileView? missed, int previousIndex)
    {
        Piles.MoveCardToPile(card, Piles.LocalHand, previousIndex);
        if (missed is not null)
            Warn(
                missed.Type == CanastaPileType.Discard ? "Canasta.Warning.CannotDiscard" : "Canasta.Warning.DoesNotFit"
            );
        else
            ShowNoCanastaBannerIfNeeded();
    }

    protected override void OnLoaded() => MeldButton.Clicked += CreateMeld;

    protected override void OnBeforeOpen()
    {
        UpdateMeldButton();
        Bus.Subscribe<AbortCardInteraction>(_ => Deselect(), this);
        Bus.Subscribe<ClientStateChanged>(OnClientStateChanged, this);
        Bus.Subscribe<BoardInteractableStateChanged>(_ => UpdateMeldButton(), this);
        Bus.Subscribe<AllowedMoveCardActionsChanged>(_ => OnAllowedMovesChanged(), this);
        Bus.Subscribe<LocalPlayerHandPileViewUpdated>(_ => UpdateMeldButton(), this);
    }

    protected override void OnBeforeClose()
    {
        Deselect();
        Bus.UnsubscribeAll(this);
    }

    private void OnClientStateChanged(ClientStateChanged message)
    {
        if (message.CanastaClientState != CanastaClientState.Meld)
            Deselect();
        UpdateMeldButton();
    }

    private void Toggle(CanastaCardView card)
    {
        card.IsSelected = !card.IsSelected;
        Audio.PlaySfx(Sounds.SelectCard);
        UpdateMeldButton();
    }

    private void Discard()
    {
        if (Selected is not [var card])
        {
            Warn("Canasta.Warning.SelectOneToDiscard");
            return;
        }
        if (!Model.IsDiscardingCardAllowed(card.Id))
        {
            Warn("Canasta.Warning.CannotDiscard");
            return;
        }
        Bus.Publish(new UserInteractionDiscardTriggered(card, Piles.Discard));
    }

    /// <summary>
    /// Lays the first selected card that fits the meld off; the server's answer brings the moves anew, and the next
    /// selected card that fits follows it, until none is left.
    /// </summary>
    private void LayOff(CanastaPileView meld)
    {
        if (NextLayOff(meld) is not { } move)
        {
            Warn(Selected.Count == 0 ? "Canasta.Warning.SelectToLayOff" : "Canasta.Warning.DoesNotFit");
            return;
        }
        layingOffOnto = meld;
        SendLayOff(move);
    }

    private CanastaMoveCardAction? NextLayOff(CanastaPileView meld) =>
        Selected
            .Select(card => Model.GetAllowedMoveCardActionsForCard(card, meld).FirstOrDefault())
            .FirstOrDefault(move => move is not null);

    private void SendLayOff(CanastaMoveCardAction move)
    {
        Piles.LocalHand?.GetCardView(move.Card!.Id)?.IsSelected = false;
        Bus.Publish(new UserInteractionExtendMeld(move));
    }

    private void OnAllowedMovesChanged()
    {
        if (
            layingOffOnto is { } meld
            && Model.CanastaClientState == CanastaClientState.Meld
            && NextLayOff(meld) is { } move
        )
        {
            SendLayOff(move);
            return;
        }
        layingOffOnto = null;
        UpdateMeldButton();
    }

    private void CreateMeld()
    {
        var cards = Selected;
        if (!CanMeld(cards))
        {
            if (LayOffTarget(cards) is { } meld)
                LayOff(meld);
            return;
        }
        cards.ForEach(card => card.IsSelected = false);
        Bus.Publish(new UserInteractionCreateMeld(Piles.NextMeldIndex, [.. cards]));
        UpdateMeldButton();
    }

    private bool CanMeld(List<CanastaCardView> cards) =>
        Model.CanastaClientState == CanastaClientState.Meld
        && Model.IsCreateMeldAllowed
        && cards.Count >= 3
        && CanastaClientUtils.IsNewMeld(
            cards,
            isBlackThreeMeldValid: cards.Count == Piles.LocalHand?.AmountCards
                || cards.Count == Piles.LocalHand?.AmountCards - 1,
            Piles.OurMelds
        );

    /// <summary>The meld that takes every selected card, where the selection forms no meld of its own.</summary>
    private CanastaPileView? LayOffTarget(List<CanastaCardView> cards) =>
        Model.CanastaClientState != CanastaClientState.Meld || cards.Count == 0
            ? null
            : Piles.Melds.FirstOrDefault(meld =>
                cards.TrueForAll(card => Model.GetAllowedMoveCardActionsForCard(card, meld).Count > 0)
            );

    private void UpdateMeldButton()
    {
        var cards = Selected;
        // The melds that would take a selected card light up.
        foreach (var meld in Piles.Melds)
            meld.Node.Find("Fits")?.Active =
                Model.CanastaClientState == CanastaClientState.Meld
                && cards.Exists(card => Model.GetAllowedMoveCardActionsForCard(card, meld).Count > 0);
        var canMeld = CanMeld(cards);
        MeldButton.Node.Active = canMeld || LayOffTarget(cards) is not null;
        MeldButton.SetLabel(canMeld ? "Canasta.MeldButton" : "Canasta.AddButton");
    }

    /// <summary>What the press was aimed at, or else what lies under the pointer.</summary>
    private T? Under<T>(PointerEvent pointer)
        where T : Component => pointer.Hit?.GetInParents<T>() ?? Stage.Input.GetFirstComponentRaycast<T>(pointer);

    /// <summary>Two cards that may only be thrown away: without a canasta the side cannot go out.</summary>
    private void ShowNoCanastaBannerIfNeeded()
    {
        if (Piles.LocalHand is not { AmountCards: 2 } hand)
            return;
        if (!hand.CardViews.TrueForAll(card => Model.IsOnlyDiscarActionCardAllowed(card.Id)))
            return;
        Ui.Open(
            Views.MessageBannerPopup,
            UiCanvasList.GameplayMessageBanners,
            new MessageBannerPopupUiData(
                CanastaMessageBanners.Neutral,
                L10N.GetText("CoreGame.MessageBannerPopup.NoCanasta"),
                MessageBannerDisplayTime
            )
        );
    }

    private bool MayLift(CanastaCardView card) =>
        card.IsWildCard
            ? !Model.IsWildCardMovementRestricted
            : Model.CanastaClientState == CanastaClientState.Meld && Model.HasAllowedMoveCardActions(card);

    private bool IsOverHand(PointerEvent pointer) =>
        Stage.Input.GetListComponentRaycast<CanastaLocalPlayerHandPileView>(pointer).Any();

    /// <summary>The tutorial hides its hints while a card is held.</summary>
    private void AnnounceDragging(CanastaCardView card)
    {
        if (Tutorials.Tutorial.IsActive)
            Bus.Publish(new DraggingCardMessage(card));
    }

    /// <summary>The turn has run out: a held card goes back to the hand, and the selection is dropped.</summary>
    private void Deselect()
    {
        if (dragged is { } card)
        {
            var wasInHand = Piles.LocalHand?.HasCardView(card) == true;
            FinishDrag(card, pointer: null);
            if (wasInHand)
                Piles.LocalHandView?.HandlePointerUp(card);
            else
                Piles.MoveCardToPile(card, Piles.LocalHand);
            Piles.LocalHandView?.AbortCardInteraction();
        }
        Piles.LocalHand?.CardViews.ForEach(card => card.IsSelected = false);
        layingOffOnto = null;
        UpdateMeldButton();
    }

    /// <summary>At most once a press: the turn is another's, or the draw comes first.</summary>
    private void ShowDragWarning()
    {
        if (warningAlreadyShown)
            return;
        warningAlreadyShown = true;
        var warning = Model.CanastaClientState switch
        {
            CanastaClientState.Deal or CanastaClientState.Idle => CanastaInvalidInteractionType.NotYourTurn,
            CanastaClientState.Draw when Piles.HasInteractableSourcePiles =>
                CanastaInvalidInteractionType.DrawCardFirst,
            _ => CanastaInvalidInteractionType.Default,
        };
        if (warning != CanastaInvalidInteractionType.Default)
            Bus.Publish(new ShowInvalidInteractionWarning(warning));
    }

    /// <summary>Why the stock or the discard pile gave nothing; the disabled stock says nothing.</summary>
    private void ShowInvalidDrawFeedback(CanastaPileView pile)
    {
        if (pile.Type is not (CanastaPileType.Draw or CanastaPileType.Discard))
            return;
        var warning = (Model.CanastaClientState, pile.Type) switch
        {
            (not CanastaClientState.Draw, _) => Model.IsLocalPlayerActive
                ? CanastaInvalidInteractionType.NotInDrawState
                : CanastaInvalidInteractionType.NotYourTurn,
            (_, CanastaPileType.Draw) => CanastaInvalidInteractionType.DrawPileIsDisabled,
            _ => Model.DiscardPileState switch
            {
                DiscardPileState.Frozen => CanastaInvalidInteractionType.DiscardIsFrozen,
                DiscardPileState.Blocked => CanastaInvalidInteractionType.DiscardIsBlocked,
                _ => CanastaInvalidInteractionType.DiscardPickupIncompatibleCard,
            },
        };
        Bus.Publish(new ShowInvalidInteractionWarning(warning));
    }

    /// <summary>The piles under the pointer, but not the one the dragged card hangs in.</summary>
    private IEnumerable<CanastaPileView> PilesUnder(PointerEvent pointer) =>
        Stage.Input.GetListComponentRaycast<CanastaPileView>(pointer).Where(pile => pile.Type != CanastaPileType.Drag);

    private void Warn(string key)
    {
        Audio.PlaySfx(Sounds.ShowInvalidTriggerIndicator);
        Bus.Publish(new BlimpMessages.Show(L10N.GetText(key)));
    }
}

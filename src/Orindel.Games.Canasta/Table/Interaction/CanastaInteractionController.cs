using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.Tutorial;
using Orindel.Shared.Canasta.CoreGame;
using Orindel.Shared.Canasta.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Interaction;

/// <summary>
/// Turns taps into the moves that the server allows. It lies above all piles, so their clicks bubble up to it: a tap
/// on the stock or the discard pile draws, a tap on a card of the hand selects it, a tap on a meld lays a selected
/// card off, a tap on the discard pile throws the one selected card away, and the meld button melds the selection.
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

    private List<CanastaCardView> Selected => Piles.LocalHand?.CardViews.FindAll(card => card.IsSelected) ?? [];

    /// <summary>Taps of the meld state: a hand card toggles, the discard pile takes it, a meld takes it on.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Model.CanastaClientState != CanastaClientState.Meld || Under<CanastaPileView>(pointer) is not { } pile)
            return;
        if (pile == Piles.LocalHand && Under<CanastaCardView>(pointer) is { } card)
            Toggle(card);
        else if (pile.Type == CanastaPileType.Discard)
            Discard();
        else if (pile.Type == CanastaPileType.Meld && pile.Index >= 0)
            LayOff(pile);
    }

    /// <summary>
    /// A wild card may be lifted unless the tutorial holds it, any other card only when the server lets it move. Outside
    /// the meld state a lifted card only moves within the hand.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        var card = Under<CanastaCardView>(pointer);
        if (card is not null && Piles.LocalHand?.HasCardView(card) == true)
        {
            if (MayLift(card))
                Lift(card, pointer);
            else if (Model.CanastaClientState == CanastaClientState.Draw && Piles.HasInteractableSourcePiles)
                Warn("CoreGame.Notification.DrawCardFirst");
            else if (Model.CanastaClientState is CanastaClientState.Idle or CanastaClientState.Deal)
                Warn("CoreGame.Notification.NotYourTurn");
            return;
        }

        // A draw is a tap on the pile; the server's answer brings the cards.
        if (Under<CanastaPileView>(pointer) is not { Type: CanastaPileType.Draw or CanastaPileType.Discard } pile)
            return;
        if (Model.CanastaClientState == CanastaClientState.Draw)
            Draw(pile);
        else if (Model.CanastaClientState != CanastaClientState.Meld || pile.Type == CanastaPileType.Draw)
            Warn(
                Model.IsLocalPlayerActive ? "CoreGame.Notification.AlreadyDrawn" : "CoreGame.Notification.NotYourTurn"
            );
    }

    private void Lift(CanastaCardView card, PointerEvent pointer)
    {
        dragged = card;
        Audio.PlaySfx(Sounds.SelectCard);
        var offset = card.Node.WorldToLocal(Stage.Screen.ToWorld(pointer.Position));
        card.SetDraggingState(true, offset);
        MarkDropTargets(card);
        Piles.LocalHandView?.HandlePointerDown(card);
        AnnounceDragging(card);
    }

    /// <summary>The piles that the server lets the card go to; the melds among them light up.</summary>
    private void MarkDropTargets(CanastaCardView? card)
    {
        Piles.ResetInteractableTargetPiles();
        foreach (var move in card is null ? [] : Model.AllowedMoveCardActions.Where(move => move.Card!.Id == card.Id))
            Piles.GetPileView(move.Target!.Type, move.Target.Index)?.IsInteractableTarget = true;
        foreach (var meld in Piles.Melds.OfType<CanastaMeldPileView>())
        {
            meld.ShowInteractabilityIndicator(card is not null);
            if (card is null)
                meld.ShowInteractionHighlight(false);
        }
    }

    /// <summary>The meld under the dragged card grows, where it would take it.</summary>
    private void HighlightMeldUnder(PointerEvent pointer)
    {
        var under = Stage
            .Input.GetListComponentRaycast<CanastaPileView>(pointer)
            .OfType<CanastaMeldPileView>()
            .FirstOrDefault(meld => meld.IsInteractableTarget);
        foreach (var meld in Piles.Melds.OfType<CanastaMeldPileView>())
            meld.ShowInteractionHighlight(meld == under);
    }

    public bool AcceptsDrag(PointerEvent pointer) => dragged is not null;

    public void OnDrag(PointerEvent pointer)
    {
        if (dragged is not { } card)
            return;
        card.Node.WorldPosition = Stage.Screen.ToWorld(pointer.Position);
        if (Piles.LocalHandView is { } hand && IsOverHand(pointer))
            hand.HandleDrag(card);
        HighlightMeldUnder(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (dragged is not { } card)
            return;
        dragged = null;
        card.SetDraggingState(false, Vector2.Zero);
        card.TargetTransformValues.Reset();
        var target = Stage
            .Input.GetListComponentRaycast<CanastaPileView>(pointer)
            .FirstOrDefault(pile => pile != Piles.LocalHand);
        var move = target is null ? null : Model.GetAllowedMoveCardActionsForCard(card, target).FirstOrDefault();
        MarkDropTargets(null);
        card.IsSelected = false;
        if (move is null || Model.CanastaClientState != CanastaClientState.Meld)
        {
            if (target is not null)
                Warn(
                    target.Type == CanastaPileType.Discard
                        ? "Canasta.Warning.CannotDiscard"
                        : "Canasta.Warning.DoesNotFit"
                );
            else if (Model.CanastaClientState == CanastaClientState.Meld && !IsOverHand(pointer))
                ShowNoCanastaBannerIfNeeded();
            Piles.LocalHandView?.HandlePointerUp(card);
        }
        else if (target!.Type == CanastaPileType.Discard)
            Bus.Publish(new UserInteractionDiscardTriggered(card, target));
        else
            Bus.Publish(new UserInteractionExtendMeld(move));
        if (Piles.LocalHand?.HasCardView(card) == true)
            Piles.LocalHand.UpdateLayout();
        UpdateMeldButton();
        AnnounceDragging(card);
    }

    protected override void OnLoaded() => MeldButton.Clicked += CreateMeld;

    protected override void OnBeforeOpen()
    {
        UpdateMeldButton();
        Bus.Subscribe<AbortCardInteraction>(_ => Deselect(), this);
        Bus.Subscribe<ClientStateChanged>(OnClientStateChanged, this);
        Bus.Subscribe<BoardInteractableStateChanged>(_ => UpdateMeldButton(), this);
        Bus.Subscribe<AllowedMoveCardActionsChanged>(_ => UpdateMeldButton(), this);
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

    private void Draw(CanastaPileView pile)
    {
        if (pile.IsInteractableSource)
        {
            Bus.Publish(new UserInteractionDrawCardTriggered(pile));
            return;
        }
        // The disabled stock says nothing; the discard pile's indicator shows why it cannot be taken.
        if (pile.Type == CanastaPileType.Discard)
            Bus.Publish(
                new ShowInvalidInteractionWarning(
                    Model.DiscardPileState switch
                    {
                        DiscardPileState.Frozen => CanastaInvalidInteractionType.DiscardIsFrozen,
                        DiscardPileState.Blocked => CanastaInvalidInteractionType.DiscardIsBlocked,
                        _ => CanastaInvalidInteractionType.DiscardPickupIncompatibleCard,
                    }
                )
            );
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

    private void LayOff(CanastaPileView meld)
    {
        var move = Selected
            .Select(card => Model.GetAllowedMoveCardActionsForCard(card, meld).FirstOrDefault())
            .FirstOrDefault(move => move is not null);
        if (move is null)
        {
            Warn(Selected.Count == 0 ? "Canasta.Warning.SelectToLayOff" : "Canasta.Warning.DoesNotFit");
            return;
        }
        Piles.LocalHand?.GetCardView(move.Card!.Id)?.IsSelected = false;
        Bus.Publish(new UserInteractionExtendMeld(move));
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
        && CanastaSharedCoreGameUtils.IsValidMeld(
            cards,
            isBlackThreeMeldValid: cards.Count == Piles.LocalHand?.AmountCards
                || cards.Count == Piles.LocalHand?.AmountCards - 1,
            isWildCardValid: true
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
        Piles.LocalHand is { } hand && Stage.Input.GetListComponentRaycast<CanastaPileView>(pointer).Contains(hand);

    /// <summary>The tutorial hides its hints while a card is held.</summary>
    private void AnnounceDragging(CanastaCardView card)
    {
        if (Tutorials.Tutorial.IsActive)
            Bus.Publish(new DraggingCardMessage(card));
    }

    private void Deselect()
    {
        if (dragged is { } card)
        {
            dragged = null;
            card.SetDraggingState(false, Vector2.Zero);
            MarkDropTargets(null);
            Piles.LocalHandView?.HandlePointerUp(card);
            Piles.LocalHandView?.AbortCardInteraction();
            Piles.LocalHand?.UpdateLayout();
        }
        Piles.LocalHand?.CardViews.ForEach(card => card.IsSelected = false);
        UpdateMeldButton();
    }

    private void Warn(string key)
    {
        Audio.PlaySfx(Sounds.ShowInvalidTriggerIndicator);
        Bus.Publish(new BlimpMessages.Show(L10N.GetText(key)));
    }
}

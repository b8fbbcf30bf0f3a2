/*
 * Keeps the melds on the board in step with the game's messages. Created and extended melds get
 * their cards through the piles manager, and a change in a meld makes the layouter arrange and
 * scale the whole area again. A changed selection makes each meld preview where the candidate card
 * could go. The layouter exists only between opening and closing, and the board is cleared at both
 * ends.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Melds;

/// <summary>The board: shows the melds that are laid and extended, and where a picked card would fit.</summary>
public sealed class RommeMeldAreaPresenter : UiChildPresenter
{
    private RommeMeldAreaLayouter? layouter;
    /// <summary>
    /// True once this turn has cleared the highlights of earlier changes; a change of active player
    /// resets it.
    /// </summary>
    private bool removeBoardHighlightsTriggered;

    /// <summary>Pivots on its top left corner.</summary>
    public required Node MeldsContainer { get; init; }
    public required float MaxScaleMelds { get; init; }
    public required float AnimationTimeMeldMove { get; init; }
    public required Vector2 MeldPileMargin { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IRommePilesManager Piles { get; set; } = null!;

    [Inject]
    private IRommeCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private RommeMeldViewFactory MeldViews { get; set; } = null!;

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        layouter = new(Piles, MeldsContainer, MeldPileMargin, MaxScaleMelds, AnimationTimeMeldMove);
        ClearBoard();
        Bus.Subscribe<ResetPiles>(_ => ClearBoard(), this);
        Bus.Subscribe<MeldCreated>(OnMeldCreated);
        Bus.Subscribe<MeldExtended>(OnMeldExtended);
        Bus.Subscribe<CardDiscarded>(_ => TriggerHighlightUpdatedCardsRemoval(), this);
        Bus.Subscribe<CleanEmptyMelds>(OnCleanEmptyMelds);
        Bus.Subscribe<CompressCompletedMelds>(_ => ForEachMeld(meld => meld.UpdateLayout(compressMelds: true)), this);
        Bus.Subscribe<RemoveBoardCardHighlights>(_ => ForEachMeld(meld => meld.RemoveBoardHighlights()), this);
        Bus.Subscribe<CardSelectionUpdated>(OnCardSelectionUpdated);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => removeBoardHighlightsTriggered = false, this);
    }

    protected override void OnBeforeClose()
    {
        // Unsubscribed before the layouter goes, as OnMeldCreated relies on it being there.
        Bus.UnsubscribeAll(this);
        layouter = null;
    }

    protected override void OnClosed() => ClearBoard();

    protected override void OnSizeChanged()
    {
        // The zero delay puts the update off until after this callback and is tied to the node.
        // UpdateArea checks for the layouter again, as the presenter may have closed by then.
        if (layouter is not null)
            Tweens.Delay(0, UpdateArea).SetLink(Node);
    }

    private void OnMeldCreated(MeldCreated message)
    {
        TriggerHighlightUpdatedCardsRemoval();
        var meld = GetMeld(message.MeldIndex);
        // Looked up before the cards move, because afterwards the first one would already be in
        // the meld. Its pile stands for all of them; a message without cards has no source.
        var source = message.Cards is [var first, ..] ? Piles.GetPileForCard(first.Id) : null;
        foreach (var card in message.Cards)
            MoveCardToMeld(meld, card, position: -1, updateLayout: false);

        var multiplier = RommeViewUtils.GetAnimationTimeMultiplierByPile(source, null);
        // The meld's layout can raise MeldUpdated, which arranges the area. The shared multiplier
        // makes both run at the same pace, and it returns to 1 for later updates.
        layouter!.AnimationTimeMultiplier = multiplier;
        meld.UpdateLayout(multiplier);
        layouter.AnimationTimeMultiplier = 1;
        // The cards were moved without a layout, so the pile they came from is arranged here once.
        source?.UpdateLayout();
    }

    private void OnMeldExtended(MeldExtended message)
    {
        TriggerHighlightUpdatedCardsRemoval();
        var move = message.MoveCardAction;
        // The new card goes in before the joker leaves. Only a move with a joker id other than -1
        // sends one to the player's hand, at the index that the message gives.
        MoveCardToMeld(GetMeld(move.Target.Index), move.Card, move.PositionIndex, updateLayout: true);
        if (move.ReplacedJokerCardId != -1)
            Piles.MoveCardToPile(
                move.ReplacedJokerCardId,
                RommePileType.PlayerHand,
                message.ReplaceJokerPlayerHandIndex
            );
    }

    private void OnCleanEmptyMelds(CleanEmptyMelds message)
    {
        // FindAll returns a list of its own, so destroying views does not disturb the loop.
        Piles.GetMelds().FindAll(meld => meld.AmountCards == 0).ForEach(MeldViews.DestroyMeldView);
        UpdateArea();
    }

    private void OnCardSelectionUpdated(CardSelectionUpdated message)
    {
        // A single selected card wins. With several selected or none, a card must be dragged: the
        // first selected one counts, or else the dragged one. Three selected cards and no drag
        // give no candidate.
        var candidate = message switch
        {
            { SelectedCards: [var only] } => only,
            { CardDragging: { IsDragging: true } dragged } => message.SelectedCards.FirstOrDefault() ?? dragged,
            _ => null,
        };
        // Without a candidate each meld gets an empty list, so previews of an earlier selection go
        // away.
        ForEachMeld(meld =>
            meld.ShowPossibleAddCardActions(candidate is null ? [] : Model.GetAllowedMoveCardActions(candidate, meld))
        );
    }

    private RommeMeldPileView GetMeld(int index)
    {
        // Asked before GetMeldView, after which the view exists either way. Only a new one gets
        // its parent and its handler, so a meld does not trigger the area update twice.
        var isNew = !MeldViews.HasMeldView(index);
        var meld = MeldViews.GetMeldView(index);
        if (isNew)
        {
            meld.Node.SetParent(MeldsContainer);
            meld.MeldUpdated += UpdateArea;
        }
        return meld;
    }

    /// <summary>
    /// The view is given the suit and rank from the message before it moves, so the board shows
    /// what was announced.
    /// </summary>
    private void MoveCardToMeld(RommeMeldPileView meld, IRommeCard card, int position, bool updateLayout) =>
        Piles.MoveCardToPile(Cards.SetCardValues(card.Id, card.Suit, card.Rank), meld, position, updateLayout);

    // What the last turn changed glows until this one has changed something.
    private void TriggerHighlightUpdatedCardsRemoval()
    {
        if (removeBoardHighlightsTriggered)
            return;

        // Set before publishing, so the first creation, extension or discard of a turn clears the
        // old highlights and later ones leave the new glow alone.
        removeBoardHighlightsTriggered = true;
        Bus.Publish(new RemoveBoardCardHighlights());
    }

    private void ClearBoard()
    {
        ForEachMeld(MeldViews.DestroyMeldView);
        // A scale tween still running would overwrite the value set below.
        MeldsContainer.KillTweens();
        MeldsContainer.Scale = new(MaxScaleMelds);
    }

    private void UpdateArea() => layouter?.Update();

    private void ForEachMeld(Action<RommeMeldPileView> action) => Piles.GetMelds().ForEach(action);
}

/*
 * Keeps the playable flags of the hand's cards and at most one lifted card. Highlighting first
 * locks the whole hand and cancels pending delays, then schedules one delayed update per card from
 * left to right in pile order. Lifting goes through one method that lowers the previous card
 * first, and removing a card from the pile also drops the lift.
 */
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.Table.Piles;

/// <summary>The local player's hand: which cards may be played now, and the one card that is lifted as a preview.</summary>
public sealed class SpadesLocalPlayerHandPileView : SpadesPileView
{
    public const float InteractableDelay = 0.04f;

    private readonly List<Tween> pendingHighlights = [];

    public SpadesCardView? SelectedCard { get; private set; }

    public void HighlightInteractableCards(IReadOnlyList<SpadesCardVo>? cards)
    {
        SetAllCardsNonInteractable();
        if (cards is not null)
            SetInteractableCards(cards);
    }

    /// <summary>Also cancels the lighting up still under way, so a quick play leaves no card jumped or dimmed.</summary>
    public void SetAllCardsNonInteractable()
    {
        foreach (var pending in pendingHighlights)
            pending.Kill();
        pendingHighlights.Clear();
        foreach (var card in CardViews)
        {
            card.IsInteractable = false;
            card.SetInteractableState(false, showVisualFeedback: false, instant: false);
        }
    }

    public void SetInteractableCards(IReadOnlyList<SpadesCardVo> cards)
    {
        // Each card waits its position times 0.04 seconds, so the first has no delay and the
        // thirteenth waits 0.48. Whether it is playable is settled now, not when the delay ends,
        // and the copied list fixes the order. A card stays locked until its own delay has run.
        foreach (var (n, card) in CardViews.ToList().Index())
        {
            var playable = cards.Any(valid => valid.Id == card.Id);
            pendingHighlights.Add(
                Tweens.Delay(
                    n * InteractableDelay,
                    () =>
                    {
                        card.IsInteractable = playable;
                        card.SetInteractableState(playable, showVisualFeedback: true, instant: false);
                    }
                )
            );
        }
    }

    public void SetSelectedCard(SpadesCardView? card)
    {
        // Selecting the lifted card again does nothing, so repeated drag events do not restart its
        // lift. Null goes on and lowers it, and a card outside this pile leaves nothing lifted.
        if (card == SelectedCard && card is not null)
            return;

        DeselectPreviewCard();
        if (card is not null && HasCardView(card))
            (SelectedCard, card.IsSelected) = (card, true);
    }

    public void DeselectPreviewCard()
    {
        if (SelectedCard is null)
            return;
        SelectedCard.IsSelected = false;
        SelectedCard = null;
    }

    protected override void BeforeRemoveCardView(SpadesCardView cardView)
    {
        // Drops the lift whichever card is leaving, and resets the leaving card instantly so that
        // it carries no hand state to its next pile.
        DeselectPreviewCard();
        cardView.IsInteractable = false;
        cardView.SetInteractableState(false, showVisualFeedback: false, instant: true);
        base.BeforeRemoveCardView(cardView);
    }
}

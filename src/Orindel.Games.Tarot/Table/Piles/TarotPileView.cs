using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.Table.Piles;

/// <summary>A pile at the table. Hands and won tricks are numbered from the local player's, which is 0.</summary>
public class TarotPileView : PileView<TarotPileType, TarotCardView, TarotSuit, TarotRank>
{
    /// <summary>Every card that comes or goes can no longer be played. The hand and the dog must not force this.</summary>
    public bool ForceNonInteractableCards { get; init; } = true;

    [Inject]
    private ICardOrderPreferenceService CardOrder { get; set; } = null!;

    public override void AddCardView(
        TarotCardView cardView,
        int cardIndex = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        base.AddCardView(cardView, cardIndex, updateLayout, animationTimeMultiplier);
        DisableInteractionsIfForced(cardView);
    }

    public override void RemoveCardView(
        TarotCardView cardView,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        base.RemoveCardView(cardView, updateLayout, animationTimeMultiplier);
        DisableInteractionsIfForced(cardView);
    }

    public override void Sort(
        IComparer<TarotCardView>? cardComparer = null,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    ) =>
        base.Sort(
            cardComparer
                ?? Comparer<TarotCardView>.Create(
                    TarotCardComparer.DefaultComparer(CardOrder.GetCardOrderPreference())
                ),
            updateLayout,
            animationTimeMultiplier
        );

    public override string ToString() => $"{TypeId} ({PileIndex})";

    private void DisableInteractionsIfForced(TarotCardView card)
    {
        if (!ForceNonInteractableCards)
            return;
        card.IsInteractable = false;
        card.HighlightNonInteractableState(false, false, instant: false);
    }
}

/// <summary>
/// The local player's hand: always sorted, and it dims what cannot be played. It is enabled only while it holds cards,
/// so that a table without a deal shows no hand.
/// </summary>
public sealed class TarotLocalPlayerHandPileView : TarotPileView
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Enabled = false;
    }

    protected override void AfterAddCardView(
        TarotCardView cardView,
        bool updateLayout,
        float animationTimeMultiplier
    ) => Enabled = true;

    protected override void AfterRemoveCardView(TarotCardView cardView) => Enabled = CardViews.Count > 0;

    public override void AddCardView(
        TarotCardView cardView,
        int cardIndex = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        base.AddCardView(cardView, cardIndex, updateLayout, animationTimeMultiplier);
        if (updateLayout)
            Sort(null, true, 1);
    }

    /// <summary>
    /// With a list, the cards in it are playable and the others dimmed; without one, no card is dimmed and none can be
    /// played.
    /// </summary>
    public void HighlightInteractableCards(
        IReadOnlyCollection<TarotCardVo>? interactableCards,
        bool setInteractableProperty
    )
    {
        foreach (var card in CardViews)
        {
            if (interactableCards is null)
            {
                card.IsInteractable = false;
                card.HighlightNonInteractableState(false, false, instant: false);
                continue;
            }
            var interactable = interactableCards.Any(vo => vo.Id == card.Id);
            if (setInteractableProperty)
                card.IsInteractable = interactable;
            card.HighlightNonInteractableState(true, interactable, instant: false);
        }
    }
}

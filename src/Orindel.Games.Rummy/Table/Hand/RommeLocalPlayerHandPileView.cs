/*
 * Turns presses and drags on the local player's cards into a selection, a new order or a meld to
 * lay down. Pointer down, drag and pointer up share the drag flag and the last selected card,
 * which together decide whether a release keeps or drops the selection. Each layout is followed by
 * a fresh look for melds, which the meld controller marks and gives buttons. Moves leave through
 * events for the owner to act on, while changes to the hand are announced on the message bus.
 * OnCreated has to run first, as it creates the meld controller that the other methods use.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Sorting;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Hand;

/// <summary>The local player's hand: its selection, its order, and the buttons above its melds.</summary>
public class RommeLocalPlayerHandPileView : RommePileView
{
    protected const float ReleaseAnimationMultiplier = 0.3f;

    /// <summary>
    /// Serves both as the default order of the hand and as the last order tried for a selection.
    /// </summary>
    private static readonly Comparer<RommeCardView> BySequences = Comparer<RommeCardView>.Create(
        RommeCardComparer.CompareBySequencesAcesAtEnd()
    );

    /// <summary>
    /// Kept in the order in which the cards form a meld, which can differ from the order in which
    /// they were picked.
    /// </summary>
    private List<RommeCardView> selectedCards = [];
    private List<int> sortedCardsSnapshot = [];
    /// <summary>
    /// The card that the current press found unselected, or null if it was selected already.
    /// </summary>
    private RommeCardView? lastSelectedCardView;
    /// <summary>
    /// Hides the meld buttons while true, so it has to be up to date before anything that refreshes
    /// them.
    /// </summary>
    private bool isDragInteraction;

    public event Action<List<IRommeCard>>? CardSelectionUpdated;
    public event Action<List<IRommeCard>>? CreateMeldTriggered;
    public event Action<List<List<IRommeCard>>, IRommeCard>? GoingOutTriggered;

    /// <summary>They pivot on their left edge, in a space that has the scale and the x of the cards'.</summary>
    public required IReadOnlyList<RommeCreateMeldButton> CreateMeldButtons { get; init; }

    public int SelectedCardsAmount => selectedCards.Count;
    public bool IsSingleCardSelected => SelectedCardsAmount == 1;
    public bool IsLocalPlayerInMeldingState => Model.RommeClientState == RommeClientState.Meld;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected RommeClientModel Model { get; private set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private RommeAudioCatalog AudioCatalog { get; set; } = null!;

    private RommeHandMeldController HandMeldController { get; set; } = null!;

    public List<IRommeCard> GetSelectedCards() => [.. selectedCards];

    /// <summary>A card that cannot form a meld with the selection starts a new one.</summary>
    public void SelectCardView(RommeCardView cardView, bool isSelected)
    {
        // Cards can be deselected in any state but selected only while melding. A call that
        // changes nothing raises no event.
        if (cardView.IsSelected == isSelected || (isSelected && !IsLocalPlayerInMeldingState))
            return;

        if (isSelected)
        {
            Audio.PlaySfx(AudioCatalog.SelectCard);
            var grown = ArrangeAsMeld([.. selectedCards, cardView]);
            // Each card let go raises its own update. With two cards selected, picking a third
            // that does not fit announces selections of one, none and one card.
            if (grown is null)
                DeselectCardViews();
            selectedCards = grown ?? [cardView];
        }
        else
        {
            selectedCards.Remove(cardView);
        }
        cardView.IsSelected = isSelected;
        CardSelectionUpdated?.Invoke(GetSelectedCards());
    }

    public void DeselectCardViews()
    {
        // Iterates over a copy, because SelectCardView removes each card from the list.
        foreach (var card in selectedCards.ToList())
            SelectCardView(card, false);
        selectedCards.Clear();
    }

    public void AbortCardInteraction()
    {
        // Reset before the buttons are refreshed, as they stay hidden during a drag.
        isDragInteraction = false;
        UpdateCreateMeldButtons();
        DeselectCardViews();
    }

    public void HandlePointerDown(RommeCardView cardView)
    {
        lastSelectedCardView = null;
        if (!HasCardView(cardView))
            return;

        isDragInteraction = false;
        if (cardView.IsSelected)
            return;

        SelectCardView(cardView, true);
        // Set even if SelectCardView refused the card outside the melding state. A press on a
        // selected card returns earlier and leaves null, which makes HandlePointerUp deselect it.
        lastSelectedCardView = cardView;
    }

    /// <summary>Slides the card along the hand, whose other cards make room.</summary>
    public void HandleDrag(RommeCardView cardView)
    {
        isDragInteraction = true;
        // Holds the card on the line of the hand, so that only its x follows the pointer.
        cardView.Node.LocalPosition = cardView.Node.LocalPosition with { Y = 0 };
        MoveCardViewToIndex(cardView, GetPositionIndex(cardView));
        UpdateCreateMeldButtons();
    }

    public void HandlePointerUp(RommeCardView cardView)
    {
        if (!HasCardView(cardView))
            return;

        if (isDragInteraction)
            DeselectCardViews();
        else if (!IsLocalPlayerInMeldingState)
            Bus.Publish(new ShowWrongInteractionWarning());

        // The click that selected a card keeps it; the next one lets it go.
        if (cardView != lastSelectedCardView)
            SelectCardView(cardView, false);
        (isDragInteraction, lastSelectedCardView) = (false, null);
        // Comes after the reset of the drag flag, since the layout refreshes the meld buttons,
        // which would otherwise stay hidden.
        UpdateLayoutAfterRelease();
    }

    /// <summary>The place of a dragged card: it changes once the card has passed a neighbour.</summary>
    public int GetPositionIndex(RommeCardView cardView)
    {
        var current = GetCardViewIndexPosition(cardView);
        // With targets at 0, 40, 80 and 120 and the card from index 1 dragged to x 90, the first
        // target at or beyond it is index 3. One is taken off for the card's own place, which
        // gives 2. At x 50 the result is still 1, and past 120 it is the last index.
        var next = CardViews.FindIndex(card => card.TargetTransformValues.X >= cardView.Node.LocalPosition.X);
        return next == -1 ? AmountCards - 1
            : next <= current ? next
            : next - 1;
    }

    public override void AddCardView(
        RommeCardView cardView,
        int cardIndex = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        // Taken from the card before the base call, so that a layout in there already knows
        // whether a drag is going on.
        isDragInteraction = cardView.IsDragging;
        SelectCardView(cardView, false);
        cardView.ShowErrorHighlight(Model.ReplacedJokerIds.Contains(cardView.Id));
        base.AddCardView(cardView, cardIndex, updateLayout, animationTimeMultiplier);
        if (cardView.IsDragging)
            HandleDrag(cardView);
        AnnounceUpdate();
    }

    public override void RemoveCardView(
        RommeCardView cardView,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        // A card dragged out leaves its gap until the drop, so that the hand and its drop targets keep still.
        var isDraggedOut = cardView.IsDragging;
        // Ends the drag only if the dragged card itself leaves. Another card can be removed in the
        // meantime without breaking it off.
        isDragInteraction &= !isDraggedOut;
        DeselectCardViews();
        base.RemoveCardView(cardView, updateLayout && !isDraggedOut, animationTimeMultiplier);
        // Later updates mark only cards that are in the hand, so the highlight of a removed card
        // has to be cleared here.
        HandMeldController.HandleRemoveCard(cardView);
        AnnounceUpdate();
    }

    public void CardValueChanged(RommeCardView cardView)
    {
        // The cards keep their places, so the melds are looked for again without a new layout.
        UpdateHandMelds();
        AnnounceUpdate();
    }

    public void EnableCardInteraction(bool enable) => CardViews.ForEach(card => card.SetInteractable(enable));

    public override void UpdateLayout(float animationTimeMultiplier = 1)
    {
        // The layout goes first because the meld buttons are placed by the target positions of the
        // cards.
        LayOutCards(animationTimeMultiplier);
        UpdateHandMelds();
    }

    /// <summary>
    /// Needs all three conditions: no drag, the melding state and a board that accepts input.
    /// </summary>
    public void UpdateCreateMeldButtons() =>
        HandMeldController.ActivateMeldButtons(
            !isDragInteraction && IsLocalPlayerInMeldingState && Model.IsBoardInteractable
        );

    public void DeactivateCreateMeldButtons() => HandMeldController.ActivateMeldButtons(false);

    public override void Sort(
        IComparer<RommeCardView>? cardComparer = null,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        // Cards are let go before they change places, so no selection outlives the sort.
        DeselectCardViews();
        base.Sort(cardComparer ?? BySequences, updateLayout, animationTimeMultiplier);
    }

    public void ApplySort(IEnumerable<IRommeCard> cards) =>
        ApplySortedCardsSnapshot([.. cards.Select(card => card.Id)]);

    /// <param name="draggedCard">Counts as lying at <paramref name="draggedFrom"/>, or last for -1.</param>
    public void SaveSortedCardsSnapshot(RommeCardView? draggedCard = null, int draggedFrom = -1)
    {
        sortedCardsSnapshot = [.. CardViews.Select(card => card.Id)];
        if (draggedCard is not null)
            sortedCardsSnapshot.Insert(
                draggedFrom == -1 ? AmountCards : Math.Min(draggedFrom, AmountCards),
                draggedCard.Id
            );
    }

    public void ApplySavedSortedCardsSnapshot() => ApplySortedCardsSnapshot(sortedCardsSnapshot);

    /// <summary>Ids that are not in the hand are skipped.</summary>
    public void ApplySortedCardsSnapshot(List<int> sortedCardIds)
    {
        // Missing ids are dropped before the numbering, so they leave no gaps. For the hand a, b,
        // c and the order c, x, a, card c moves to 0 and a to 1, and b, which is not listed, ends
        // up last.
        foreach (var (i, card) in sortedCardIds.Select(GetCardView).OfType<RommeCardView>().ToList().Index())
            CardViews.MoveItem(card, i);
        UpdateLayoutAfterSort();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        HandMeldController = CreateHandMeldController();
        HandMeldController.CreateHandMeldTriggeredEvent += cards => CreateMeldTriggered?.Invoke(cards);
        HandMeldController.AmountHandMeldsUpdated += amount => Bus.Publish(new AmountHandMeldsChanged(amount));
        Bus.Subscribe<DealCards>(_ => HandMeldController.ShowHandMeldsHighlight = false, this);
        Bus.Subscribe<DealingCardsFinished>(OnDealingCardsFinished);
        Bus.Subscribe<ReplacedJokerIdsChanged>(OnReplacedJokerIdsChanged);
    }

    protected override void OnSizeChanged()
    {
        // The layout is put off through a zero delay instead of running inside the size callback,
        // and its time multiplier of 0 replaces the usual one.
        if (AmountCards > 0)
            Tweens.Delay(0, () => UpdateLayout(0)).SetLink(Node);
    }

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Called once from OnCreated, after the base class has been set up. A derived view can return
    /// its own controller here.
    /// </summary>
    protected virtual RommeHandMeldController CreateHandMeldController() => new(CreateMeldButtons);

    protected virtual void UpdateLayoutAfterRelease() => UpdateLayout(ReleaseAnimationMultiplier);

    protected virtual void UpdateLayoutAfterSort() => UpdateLayout();

    protected void LayOutCards(float animationTimeMultiplier) => base.UpdateLayout(animationTimeMultiplier);

    /// <summary>
    /// Derived classes go through this method, because C# lets only the declaring class raise an
    /// event.
    /// </summary>
    protected void TriggerGoingOut(List<List<IRommeCard>> melds, IRommeCard discard) =>
        GoingOutTriggered?.Invoke(melds, discard);

    // Tries the order of selection, then that of a meld in the hand, then that of a run.
    private List<RommeCardView>? ArrangeAsMeld(List<RommeCardView> cards)
    {
        if (RommeSharedCoreGameUtils.IsMeldStateExtendable(cards))
            return cards;
        if (HandMeldController.TryGetHandMeldBySelectedCards(out var meld, cards))
            return [.. cards.OrderBy(meld.Cards.IndexOf)];

        cards.Sort(BySequences);
        return RommeSharedCoreGameUtils.IsMeldStateExtendable(cards) ? cards : null;
    }

    private void OnDealingCardsFinished(DealingCardsFinished message)
    {
        // Has to be on before the layout, whose search for melds does nothing while it is off.
        HandMeldController.ShowHandMeldsHighlight = true;
        UpdateLayout();
    }

    private void OnReplacedJokerIdsChanged(ReplacedJokerIdsChanged message) =>
        CardViews.ForEach(card => card.ShowErrorHighlight(message.ReplacedJokerIds.Contains(card.Id), intensify: true));

    private void UpdateHandMelds()
    {
        // The melds come first, since their number decides which buttons are shown.
        HandMeldController.UpdateHandMelds(CardViews);
        UpdateCreateMeldButtons();
    }

    private void AnnounceUpdate() => Bus.Publish(new LocalPlayerHandPileViewUpdated(CardViews));
}

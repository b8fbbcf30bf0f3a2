using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Hand;

/// <summary>
/// The local player's hand in rank columns. A wild card dragged over a column attaches to it, so that the column's
/// meld button can meld it; a natural card always goes back to its own column.
/// </summary>
public sealed class CanastaLocalPlayerHandPileView : CanastaPileView
{
    private bool isHandPileDragInteraction;

    /// <summary>Where the hand-meld buttons go, over the columns.</summary>
    public required Node MeldButtonContainer { get; init; }

    /// <summary>The height, in the hand's space, of the line that a card dragged within the hand is held on.</summary>
    public float ManualSortingYOffset { get; init; } = 40;

    public IReadOnlyList<HandMeldButtonState> MeldButtonStates => HandMeldController.MeldButtonStates;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private CanastaHandMeldController HandMeldController { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private CanastaPileLayouterSettings LayouterSettings { get; set; } = null!;

    private float FixedYPosDragging => Node.LocalToWorld(new(0, ManualSortingYOffset)).Y;

    public void HandlePointerDown(CanastaCardView card)
    {
        HandleEnforceWildCardColumn(card);
        if (HasCardView(card))
            isHandPileDragInteraction = false;
    }

    public void HandleDrag(CanastaCardView card)
    {
        var wasDragging = isHandPileDragInteraction;
        isHandPileDragInteraction = true;
        card.Node.WorldPosition = card.Node.WorldPosition with { Y = FixedYPosDragging };
        var rank = CalculateConnectedRank(card);
        if (rank != card.ConnectedRank)
        {
            card.ConnectedRank = rank;
            Sort(null, true, 1);
        }
        if (!wasDragging)
            UpdateMeldButtonVisibility();
    }

    public void HandlePointerUp(CanastaCardView card)
    {
        HandleEnforceWildCardColumn(card);
        if (!HasCardView(card))
            return;
        if (isHandPileDragInteraction)
            HandleWildCardColumnReplacement(card);
        isHandPileDragInteraction = false;
        UpdateLayout(0.3f);
    }

    public void AbortCardInteraction() => UpdateMeldButtonVisibility();

    /// <summary>The hand waits, switched off, until a match deals it.</summary>
    public void WaitForDeal() => Enabled = false;

    /// <summary>The buttons show while the player may meld and no card is dragged within the hand.</summary>
    public void UpdateMeldButtonVisibility() =>
        HandMeldController.ActivateMeldButtons(
            !isHandPileDragInteraction
                && Model.CanastaClientState == CanastaClientState.Meld
                && Model.IsBoardInteractable
        );

    public override void UpdateLayout(float animationTimeMultiplier = 1)
    {
        base.UpdateLayout(animationTimeMultiplier);
        UpdateHandMelds();
        UpdateMeldButtonVisibility();
    }

    /// <summary>Always the hand's order, whatever is asked for.</summary>
    public override void Sort(
        IComparer<CanastaCardView>? cardComparer = null,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    ) => base.Sort(CanastaClientUtils.CompareByRankWildCardsConnected, updateLayout, animationTimeMultiplier);

    protected override void OnCreated()
    {
        base.OnCreated();
        HandMeldController.Init(MeldButtonContainer, CardContainer);
        Bus.Subscribe<DealingCardsFinished>(
            _ =>
            {
                Enabled = true;
                UpdateLayout(1);
            },
            this
        );
        Bus.Subscribe<AllowedMoveCardActionsChanged>(
            _ =>
            {
                UpdateHandMelds();
                UpdateMeldButtonVisibility();
            },
            this
        );
        Bus.Subscribe<MeldsUpdated>(_ => UpdateHandMelds(), this);
        Bus.Subscribe<CheckToShowLastCardEffect>(
            _ =>
            {
                if (!Model.IsRejoining && Model.IsLocalPlayerActive && CardViews is [var last])
                    last.ShowLastCardEffect(true);
            },
            this
        );
    }

    /// <summary>A resized window lays the dealt hand out again, rising only as far as the new room lets it.</summary>
    protected override void OnSizeChanged()
    {
        if (Enabled && CardViews.Count > 0)
            Tweens.Delay(0, () => UpdateLayout(0)).SetLink(Node);
    }

    protected override void OnDestroyed()
    {
        Bus.UnsubscribeAll(this);
        base.OnDestroyed();
    }

    protected override void BeforeAddCardView(
        CanastaCardView cardView,
        bool updateLayout,
        float animationTimeMultiplier
    ) => isHandPileDragInteraction = cardView.IsDragging;

    protected override void AfterAddCardView(CanastaCardView cardView, bool updateLayout, float animationTimeMultiplier)
    {
        // The cards above a raised card in its column rise with it.
        cardView.SelectionChanged -= OnSelectionChanged;
        cardView.SelectionChanged += OnSelectionChanged;
        Sort(null, updateLayout, animationTimeMultiplier);
        if (isHandPileDragInteraction)
            HandleDrag(cardView);
        Bus.Publish(new LocalPlayerHandPileViewUpdated([.. CardViews]));
    }

    protected override void BeforeRemoveCardView(CanastaCardView cardView)
    {
        cardView.SelectionChanged -= OnSelectionChanged;
        cardView.ConnectedRank = CanastaRank.Undefined;
        cardView.CardStackIndicator.Hide();
    }

    protected override void AfterRemoveCardView(CanastaCardView cardView)
    {
        isHandPileDragInteraction = false;
        LayouterSettings.EnforceWildCardColumn = false;
        Bus.Publish(new LocalPlayerHandPileViewUpdated([.. CardViews]));
    }

    private void OnSelectionChanged(CanastaCardView _) => UpdateLayout();

    private void UpdateHandMelds()
    {
        if (Model.CanastaClientState == CanastaClientState.Meld)
            HandMeldController.UpdateHandMelds(CardViews);
    }

    private void HandleEnforceWildCardColumn(CanastaCardView card)
    {
        if (!card.IsDragging)
            LayouterSettings.EnforceWildCardColumn = false;
        else if (card.IsWildCard && card.ConnectedRank == CanastaRank.Undefined)
            LayouterSettings.EnforceWildCardColumn = true;
    }

    /// <summary>
    /// The column under the dragged card: the rightmost one not right of the pointer plus half a card, unless its last
    /// card is a wild card or a black three; left of the first column, none.
    /// </summary>
    private CanastaRank CalculateConnectedRank(CanastaCardView card)
    {
        var index = CardViews.IndexOf(card);
        if (index <= 0 && index >= AmountCards - 1)
            return CanastaRank.Undefined;
        var x = card.Node.LocalPosition.X + card.DragOffset.X + card.Node.Width * 0.5f;
        var k = CardViews.FindIndex(other => other.TargetTransformValues.X > x);
        if (k == -1)
            return CardViews[^1].ColumnBasedRank;
        if (k == 0)
            return CanastaRank.Undefined;
        var before = CardViews[k - 1];
        return before.IsWildCard || before.IsBlackThree ? CanastaRank.Undefined : before.ColumnBasedRank;
    }

    /// <summary>A column keeps one dragged-in wild card: the one there before goes back to the wild cards.</summary>
    private void HandleWildCardColumnReplacement(CanastaCardView card)
    {
        if (card.ConnectedRank == CanastaRank.Undefined)
            return;
        var previous = CardViews.Find(other =>
            other != card && other.IsWildCard && other.ConnectedRank == card.ConnectedRank
        );
        if (previous is null)
            return;
        previous.ConnectedRank = CanastaRank.Undefined;
        Sort(null, true, 1);
    }
}

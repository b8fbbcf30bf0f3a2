/*
 * Base of the pile layouters: a derived UpdateLayout calls this one to take the new count, then
 * gives each card it wants placed to MoveCardTo. That method records the target on the card and
 * either places it at once, sends it by tween or, for a dragged card, only straightens it. Placed
 * and sent cards both end in Arrive, which hides those marked in hiddenOnArrival and brings the
 * count label up to date.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>Moves the cards of the pile on the same node to their places. Derived layouters supply the geometry.</summary>
public abstract class PileLayouter<TCardView, TSuit, TRank> : Component
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    /// <summary>
    /// Cards whose latest layout wants them hidden once they arrive; a later layout that wants one
    /// shown takes it out.
    /// </summary>
    private readonly HashSet<TCardView> hiddenOnArrival = [];
    private Tween? hideOnCompleteTween;

    /// <summary>Shows the number of cards, and is hidden while there are none.</summary>
    public Label? AmountCardsTextfield { get; init; }

    /// <summary>What to hide for an empty pile, if that is more than the label: its plate, say.</summary>
    public Node? AmountCardsBadge { get; init; }
    public float AnimationTime { get; set; } = 0.25f;
    public AnimationSettings AnimationSettings { get; init; } = new();
    /// <summary>
    /// Must be set before cards are laid out; a card whose node has another parent is not hidden on
    /// arrival.
    /// </summary>
    public Node CardContainer { get; set; } = null!;

    protected int AmountCards { get; private set; }
    /// <summary>
    /// Starts at -1 so that the first update, with 0 cards, is not skipped as unchanged and clears
    /// the label.
    /// </summary>
    protected int AmountCardsDisplayed { get; private set; } = -1;

    [Inject(Optional = true)]
    private IPileLayouterSettings? Settings { get; set; }

    public float GetAnimationTime() => Settings is { MoveInstant: true } ? 0 : AnimationTime;

    public virtual void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier) =>
        UpdateAmount(cardViews.Count);

    /// <summary>
    /// UpdateLayout does not reorder the nodes, so callers that need the sibling order to follow
    /// the list call this as well.
    /// </summary>
    public void SortSiblings(IReadOnlyList<TCardView> cardViews)
    {
        foreach (var (i, card) in cardViews.Index())
        {
            if (card.Node.SiblingIndex != i)
                card.Node.SiblingIndex = i;
        }
    }

    protected override void OnCreated() => UpdateAmount(0);

    protected override void OnDestroyed() => Node.KillTweens();

    protected void MoveCardTo(
        TCardView cardView,
        float x,
        float y,
        float rotation,
        float animationTimeMultiplier,
        float delay = 0,
        bool hideOnComplete = false
    )
    {
        var node = cardView.Node;
        // Compared before Set overwrites the old target; afterwards no target would look new.
        var isNewTarget = cardView.TargetTransformValues.NeedsRepositioning(x, y, rotation, node.Parent);
        cardView.TargetTransformValues.Set(x, y, rotation, node.Parent);
        // The pointer owns a dragged card's position, so only its scale and rotation are eased.
        if (cardView.IsDragging)
        {
            if (isNewTarget)
                Straighten(node, rotation, AnimationTime * animationTimeMultiplier, delay);
            return;
        }

        hideOnCompleteTween?.Kill();
        if (hideOnComplete)
        {
            hiddenOnArrival.Add(cardView);
        }
        else
        {
            hiddenOnArrival.Remove(cardView);
            cardView.Hide(false);
        }

        var duration = GetAnimationTime() * animationTimeMultiplier;
        // Zero comes from MoveInstant, a zero AnimationTime or a zero multiplier, and places the
        // card even if its target is unchanged. Otherwise an unchanged target starts no new
        // movement, so a card under way keeps its tween. One that should vanish but is still
        // visible then gets a timer, as no new arrival will hide it.
        if (duration == 0)
            Place(cardView, new(x, y), rotation);
        else if (isNewTarget)
            Send(cardView, new(x, y), rotation, duration, delay);
        else if (hideOnComplete && !cardView.IsHidden)
            hideOnCompleteTween = Tweens.Delay(duration + delay, () => HideIfDue(cardView)).SetLink(Node);
    }

    /// <summary>A shrinking pile shows its new count at once, a growing one when the card arrives.</summary>
    protected void UpdateAmount(int amount)
    {
        // From 3 to 4 cards the label stays at 3 until a card arrives; from 4 to 3 it changes
        // here.
        var hasGrown = amount > AmountCards;
        AmountCards = amount;
        if (!hasGrown)
            UpdateAmountDisplay();
    }

    protected virtual void UpdateAmountDisplay(bool forceUpdate = false)
    {
        if (AmountCardsTextfield is not { } label || (!forceUpdate && AmountCards == AmountCardsDisplayed))
            return;

        label.Text = AmountCards == 0 ? "" : $"{AmountCards}";
        (AmountCardsBadge ?? label.Node).Active = AmountCards > 0;
        AmountCardsDisplayed = AmountCards;
    }

    protected virtual void OnCardTransitionComplete(TCardView cardView) => UpdateAmountDisplay();

    private void Place(TCardView cardView, Vector2 position, float rotation)
    {
        var node = cardView.Node;
        // A tween left running would pull the card away from the place set next.
        node.KillTweens();
        (node.LocalPosition, node.Rotation, node.Scale) = (position, rotation, Vector2.One);
        UpdateAmountDisplay(forceUpdate: true);
        Arrive(cardView);
    }

    private void Send(TCardView cardView, Vector2 position, float rotation, float duration, float delay)
    {
        var node = cardView.Node;
        // Must come before Straighten, whose scale and rotation tweens it would otherwise stop
        // too.
        node.KillTweens();
        Straighten(node, rotation, duration, delay);
        node.MoveLocalTo(position, duration, AnimationSettings.GetEasing(AnimationType.Move))
            .SetDelay(delay)
            .OnComplete(() => Arrive(cardView));
    }

    private void Straighten(Node node, float rotation, float duration, float delay)
    {
        node.ScaleTo(1, duration, AnimationSettings.GetEasing(AnimationType.Scale)).SetDelay(delay);
        node.RotateTo(rotation, duration, AnimationSettings.GetEasing(AnimationType.Rotate)).SetDelay(delay);
    }

    private void Arrive(TCardView cardView)
    {
        HideIfDue(cardView);
        OnCardTransitionComplete(cardView);
    }

    // While the card was under way, a later layout may have wanted it shown, or another pile may have taken it.
    private void HideIfDue(TCardView cardView)
    {
        // Remove runs first, so the mark is used up even when another pile has taken the card.
        if (hiddenOnArrival.Remove(cardView) && cardView.Node.Parent == CardContainer)
            cardView.Hide(true);
    }
}

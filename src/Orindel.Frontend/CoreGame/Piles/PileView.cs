/*
 * Holds a pile's cards as one ordered list, in which index 0 is the bottom card and the last entry
 * the top one. Adding and removing take the same path: a before hook, the change to the list and
 * the card, an optional layout pass, an event, then an after hook. Where the cards stand is left
 * to the layouter that OnCreated finds on the node; without one, UpdateLayout does nothing. Code
 * that changes many cards can pass updateLayout as false and call UpdateLayout once at the end, as
 * PilesManager does.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.CoreGame.Piles;

/// <summary>Keeps a pile's cards in order, and has the layouter on the same node put them in place.</summary>
public abstract class PileView<TPileType, TCardView, TSuit, TRank>
    : BasePileView,
        IPileView<TPileType, TCardView, TSuit, TRank>
    where TPileType : struct, Enum
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    public event Action? PileCardAdded;
    public event Action? PileCardRemoved;

    public TPileType TypeId { get; set; }
    public bool ForceFaceDown { get; set; }

    /// <summary>False for a pile that is registered by the code that needs it.</summary>
    public bool AutoRegistration { get; init; } = true;
    public bool IsInteractableSource { get; set; }
    public bool IsInteractableTarget { get; set; }

    /// <summary>From the bottom up, which is also the drawing order.</summary>
    public List<TCardView> CardViews { get; } = [];
    public int AmountCards => CardViews.Count;
    public float CardAnimationTime => PileLayouter?.AnimationTime ?? 0;

    protected PileLayouter<TCardView, TSuit, TRank>? PileLayouter { get; private set; }

    public bool HasCardView(int cardId) => GetCardView(cardId) is not null;

    public bool HasCardView(TCardView cardView) => CardViews.Contains(cardView);

    public TCardView? GetCardView(int cardId) => CardViews.Find(view => view.Id == cardId);

    public int GetCardViewIndexPosition(TCardView cardView) => CardViews.IndexOf(cardView);

    public TCardView? GetTopCard() => CardViews.LastOrDefault();

    public virtual void AddCardView(
        TCardView cardView,
        int cardIndex = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        BeforeAddCardView(cardView, updateLayout, animationTimeMultiplier);
        // -1 puts the card on top, and an index past the end is cut to the count: in a pile of 3
        // cards, both -1 and 7 insert at 3. Any other negative index reaches Insert and throws.
        CardViews.Insert(cardIndex == -1 ? AmountCards : Math.Min(cardIndex, AmountCards), cardView);
        cardView.SetForceFaceDown(ForceFaceDown);
        // The card keeps its place on screen while its parent changes, so a layout pass can move
        // it from where it was.
        cardView.Node.SetParent(CardContainer, keepWorldPose: true);
        if (updateLayout)
            UpdateLayout(animationTimeMultiplier);
        PileCardAdded?.Invoke();
        AfterAddCardView(cardView, updateLayout, animationTimeMultiplier);
    }

    public virtual void RemoveCardView(TCardView cardView, bool updateLayout = true, float animationTimeMultiplier = 1)
    {
        BeforeRemoveCardView(cardView);
        // Lifts the face-down state this pile may have forced on the card; the next pile sets its
        // own in AddCardView. The card's node stays under this pile's container until then.
        cardView.SetForceFaceDown(false);
        CardViews.Remove(cardView);
        if (updateLayout)
            UpdateLayout(animationTimeMultiplier);
        PileCardRemoved?.Invoke();
        AfterRemoveCardView(cardView);
    }

    public void MoveCardViewToIndex(
        TCardView cardView,
        int index,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        if (CardViews.MoveItem(cardView, index) && updateLayout)
            UpdateLayout(animationTimeMultiplier);
    }

    public virtual void Sort(
        IComparer<TCardView>? cardComparer = null,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        if (cardComparer is null)
            return;

        // List.Sort is not stable, so cards that the comparer calls equal may change places. A
        // comparer that needs a fixed order must break ties itself.
        CardViews.Sort(cardComparer);
        if (updateLayout)
            UpdateLayout(animationTimeMultiplier);
    }

    public virtual void UpdateLayout(float animationTimeMultiplier = 1)
    {
        // Covers both a node that has no layouter and a layouter that has been destroyed while the
        // pile is still in use.
        if (PileLayouter is not { IsDestroyed: false } layouter)
            return;

        layouter.SortSiblings(CardViews);
        layouter.UpdateLayout(CardViews, animationTimeMultiplier);
    }

    protected override void OnCreated()
    {
        PileLayouter = Node.Get<PileLayouter<TCardView, TSuit, TRank>>();
        PileLayouter?.CardContainer = CardContainer;
        // GetType gives the concrete class, from which the walk over base types reaches this
        // generic one. A missing layouter passes null, which that walk skips, and creation does
        // not wait for the task.
        _ = SharedGenericCode.PrepareInBackground(GetType(), PileLayouter?.GetType());
    }

    protected virtual void BeforeAddCardView(TCardView cardView, bool updateLayout, float animationTimeMultiplier) { }

    protected virtual void AfterAddCardView(TCardView cardView, bool updateLayout, float animationTimeMultiplier) { }

    protected virtual void BeforeRemoveCardView(TCardView cardView) { }

    protected virtual void AfterRemoveCardView(TCardView cardView) { }
}

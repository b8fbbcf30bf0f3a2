/*
 * Keeps the registered piles and moves cards between them. A pile is known by its type and index,
 * and a card's pile is found by searching the registered piles, so a card in an unregistered pile
 * counts as having no source. A move goes through MoveCardToPile, which finds the source, removes
 * the card, adds it to the target and then refreshes its view; subclasses can change either half
 * through RemoveCardFromSource and AddCardToTarget. Bulk moves call it without layout and lay out
 * the piles involved afterwards.
 */
using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Piles;

public class PilesManager<TSuit, TRank, TPileType, TCardView, TPileView>
    : IPilesManager<TSuit, TRank, TPileType, TCardView, TPileView>
    where TSuit : struct, Enum
    where TRank : struct, Enum
    where TPileType : struct, Enum
    where TCardView : class, ICardView<TSuit, TRank>
    where TPileView : class, IPileView<TPileType, TCardView, TSuit, TRank>
{
    public PilesManager() => _ = SharedGenericCode.PrepareInBackground(GetType(), typeof(TCardView), typeof(TPileView));

    protected List<TPileView> PileViews { get; } = [];

    [Inject]
    protected ICardViewFactory<TSuit, TRank, TCardView> CardViewFactory { get; private set; } = null!;

    public bool IsPileViewRegistered(TPileView pileView) => HasPileView(pileView.TypeId, pileView.PileIndex);

    public void RegisterPileView(TPileView pileView)
    {
        // The check compares type and index, not the object: a second pile with the same pair is
        // ignored and the first one stays.
        if (!IsPileViewRegistered(pileView))
            PileViews.Add(pileView);
    }

    /// <summary>
    /// Looks for the pile itself rather than its type and index, so a pile that was ignored on
    /// registration does not push out the one that holds its place.
    /// </summary>
    public void UnregisterPileView(TPileView pileView) => PileViews.Remove(pileView);

    /// <summary>
    /// The live list, not a copy: it changes with later registrations, and registering or
    /// unregistering a pile while looping over it makes the loop throw.
    /// </summary>
    public IReadOnlyList<TPileView> GetPileViews() => PileViews;

    public List<TPileView> GetPileViewsByType(TPileType pileType) =>
        PileViews.FindAll(pile => pile.TypeId.Equals(pileType));

    public virtual TPileView? GetPileView(TPileType pileType, int pileIndex = 0) =>
        PileViews.Find(pile => pile.PileIndex == pileIndex && pile.TypeId.Equals(pileType));

    public virtual bool HasPileView(TPileType pileType, int pileIndex = 0) =>
        GetPileView(pileType, pileIndex) is not null;

    /// <summary>
    /// Asks the piles in the order of their registration and returns the first that holds the card,
    /// or null if none does.
    /// </summary>
    public TPileView? GetPileForCard(TCardView cardView) => PileViews.Find(pile => pile.HasCardView(cardView));

    public TPileView? GetPileForCard(int cardId) => PileViews.Find(pile => pile.HasCardView(cardId));

    /// <summary>
    /// Turns the id, type and index into objects for the overload below. A pile that is not
    /// registered arrives there as null, which logs a warning and moves nothing.
    /// </summary>
    public void MoveCardToPile(
        int cardId,
        TPileType pileType,
        int pileIndex,
        int cardPosition = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    ) =>
        MoveCardToPile(
            CardViewFactory.GetCardView(cardId),
            GetPileView(pileType, pileIndex),
            cardPosition,
            updateLayout,
            animationTimeMultiplier
        );

    public virtual void MoveCardToPile(
        TCardView? cardView,
        TPileView? targetPile,
        int cardPosition = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        if (cardView is null || targetPile is null)
        {
            Log.Warning($"Can not move cardView: {cardView} to targetPile: {targetPile}");
            return;
        }

        var sourcePile = GetPileForCard(cardView);
        // A card that is already in the target is only reordered, without add or remove events.
        // Here -1 leaves it where it is, while for a card from another pile it means the top.
        if (sourcePile == targetPile)
        {
            if (cardPosition != -1)
                targetPile.MoveCardViewToIndex(cardView, cardPosition, updateLayout, animationTimeMultiplier);
            return;
        }

        // Set before the card leaves, so that the hooks and event handlers of both piles can
        // already read where it came from. Null if it was in no registered pile.
        cardView.PreviousPile = sourcePile as BasePileView;
        // Removing comes first so that the card is never in two piles at once, when GetPileForCard
        // would return whichever was registered first.
        RemoveCardFromSource(sourcePile, cardView, updateLayout, animationTimeMultiplier);
        AddCardToTarget(targetPile, cardView, cardPosition, updateLayout, animationTimeMultiplier);
        // A multiplier of 0 asks for the move without animation, and the card's own refresh
        // follows suit.
        cardView.UpdateCardView(animate: animationTimeMultiplier != 0);
    }

    public void MoveCardsToPile(
        IEnumerable<TCardView> cardViews,
        TPileView? targetPile,
        int cardPosition = -1,
        float animationTimeMultiplier = 1
    )
    {
        // A copy, as the cards may be a pile's own list.
        var cards = cardViews.ToList();
        // Has to be collected before the loop, since after a move GetPileForCard returns the
        // target instead of the source.
        var sourcePiles = cards.Select(GetPileForCard).Distinct().ToList();
        // Each card goes one place above the one before, which keeps their order: three cards from
        // another pile sent to position 2 of a large enough pile end at 2, 3 and 4. With -1 each
        // goes on top in turn, which keeps the order as well.
        foreach (var (i, card) in cards.Index())
            MoveCardToPile(
                card,
                targetPile,
                cardPosition == -1 ? -1 : cardPosition + i,
                updateLayout: false,
                animationTimeMultiplier
            );

        // The list can hold null for cards that were in no pile, and the target may be null too;
        // both are passed over.
        foreach (var pile in sourcePiles.Append(targetPile))
            pile?.UpdateLayout(animationTimeMultiplier);
    }

    public virtual void CollectAllCards(TPileType pileType, int pileIndex = 0, float animationTimeMultiplier = 1) =>
        CollectCards(GetPileView(pileType, pileIndex), PileViews, animationTimeMultiplier);

    public void CollectCards(TPileView? targetPile, TPileView? sourcePile, float animationTimeMultiplier = 1)
    {
        // A missing source, or one that is the target itself, is passed over silently; a missing
        // target is logged by the overload below.
        if (sourcePile is not null && sourcePile != targetPile)
            CollectCards(targetPile, [sourcePile], animationTimeMultiplier);
    }

    public void CollectCards(
        TPileView? targetPile,
        IEnumerable<TPileView> sourcePiles,
        float animationTimeMultiplier = 1
    )
    {
        if (targetPile is null)
        {
            Log.Warning("Can not collect cards into a missing pile");
            return;
        }

        // The target is left out, as CollectAllCards passes every registered pile. The copy keeps
        // the loop valid if a handler registers or unregisters a pile while cards move.
        foreach (var sourcePile in sourcePiles.Where(pile => pile != targetPile).ToList())
        {
            Empty(sourcePile, targetPile);
            sourcePile.UpdateLayout(animationTimeMultiplier);
        }
        targetPile.UpdateLayout(animationTimeMultiplier);
    }

    protected virtual void AddCardToTarget(
        TPileView targetPile,
        TCardView cardView,
        int cardPosition,
        bool updateLayout,
        float animationTimeMultiplier
    ) => targetPile.AddCardView(cardView, cardPosition, updateLayout, animationTimeMultiplier);

    protected virtual void RemoveCardFromSource(
        TPileView? sourcePile,
        TCardView cardView,
        bool updateLayout,
        float animationTimeMultiplier
    ) => sourcePile?.RemoveCardView(cardView, updateLayout, animationTimeMultiplier);

    private void Empty(TPileView sourcePile, TPileView targetPile)
    {
        // Takes cards from the top, which turns their order round: a source of 1, 2, 3 from the
        // bottom up lands as 3, 2, 1. The count taken at the start bounds the loop, so an
        // overridden move that leaves a card in place cannot make it endless.
        for (var left = sourcePile.AmountCards; left > 0 && sourcePile.GetTopCard() is { } card; left--)
        {
            // MoveCardToPile finds the source among the registered piles only. For an unregistered
            // one it would add the card to the target without removing it here, so the loop stops
            // instead.
            if (GetPileForCard(card) != sourcePile)
            {
                Log.Warning($"Can not collect cards from the unregistered pile {sourcePile}");
                return;
            }
            MoveCardToPile(card, targetPile, updateLayout: false);
        }
    }
}

using Orindel.Frontend.App.Shell;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Cards.Comparers;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Table.Piles;

/// <summary>
/// Moves the card views between the table's places as the server's messages tell. A card that this client may not
/// see gets an id of 32 or more for the round, and becomes its real card when it is shown.
/// </summary>
public sealed class SkatTableCards(
    SkatPilesManager piles,
    SkatCardViewFactory cards,
    SkatLocalModel model,
    ICardOrderPreferenceService cardOrder,
    Stage stage
) : IResetAtMatchStart
{
    /// <summary>A card's move, and how long a dealt card waits for the one before it.</summary>
    public const float MoveSeconds = 0.4f;
    public const float DealGapSeconds = 0.09f;

    /// <summary>How long a full trick stays in the middle before its winner takes it.</summary>
    public const float FullTrickSeconds = 1.1f;

    private int nextHidden = SkatCards.Count;
    private Action? trickToCollect;
    private readonly List<Tween> pending = [];

    /// <summary>The seat of a player, counted from the local player.</summary>
    public int SeatOf(int playerIndex) => model.ConvertToLocalPlayerBasedIndex(playerIndex);

    public SkatCardLocation? Place(SkatPileType type, int seat = 0) => piles.GetPileView(type, seat);

    public SkatCardLocation? Hand(int playerIndex) => Place(SkatPileType.Hand, SeatOf(playerIndex));

    public IReadOnlyList<SkatCardView> InHand(int playerIndex) => Hand(playerIndex)?.CardViews ?? [];

    public SkatCardView? Find(int cardId) => piles.GetPileForCard(cardId)?.GetCardView(cardId);

    public void ResetForMatch() => Clear();

    /// <summary>Takes every card off the table for a new deal.</summary>
    public void Clear()
    {
        CancelPending();
        foreach (var pile in piles.GetPileViews())
        foreach (var card in pile.CardViews.ToList())
            pile.RemoveCardView(card, updateLayout: false);
        cards.FreeAll();
        nextHidden = SkatCards.Count;
    }

    /// <summary>Deals the cards one after the other from the deck, or puts them down at once.</summary>
    /// <param name="cardIds">-1 for a card that this client may not see.</param>
    /// <param name="targets">The place of each card.</param>
    public void Deal(IReadOnlyList<int> cardIds, IReadOnlyList<(SkatPileType Type, int Seat)> targets, bool instant)
    {
        var deck = Place(SkatPileType.Deck);
        List<SkatCardView> views = [];
        foreach (var id in cardIds)
        {
            var view = SkatCards.IsCard(id) ? cards.Known(id) : cards.GetCardView(nextHidden++);
            view.Hide(false);
            view.SetForceFaceDown(false);
            piles.MoveCardToPile(view, deck, updateLayout: false, animationTimeMultiplier: 0);
            view.Node.LocalPosition = Vector2.Zero;
            views.Add(view);
        }
        deck?.UpdateLayout(0);
        foreach (var (i, view) in views.Index())
        {
            var (type, seat) = targets[i];
            if (instant)
                piles.MoveCardToPile(view, Place(type, seat), animationTimeMultiplier: 0);
            else
                Later(i * DealGapSeconds, () => piles.MoveCardToPile(view, Place(type, seat)));
        }
    }

    /// <summary>Moves a card to a place; a hidden card of the source is turned into it when it is not there.</summary>
    public SkatCardView? Move(int cardId, SkatCardLocation? from, SkatCardLocation? to, bool instant)
    {
        var view = Take(cardId, from);
        if (view is null || to is null)
            return view;
        piles.MoveCardToPile(view, to, animationTimeMultiplier: instant ? 0 : 1);
        view.UpdateCardView(animate: !instant);
        return view;
    }

    /// <summary>The view of a card in a place: the card itself, or, if the place holds it hidden, a hidden one.</summary>
    public SkatCardView? Take(int cardId, SkatCardLocation? from)
    {
        if (SkatCards.IsCard(cardId) && Find(cardId) is { } known)
            return known;
        var hidden = from?.CardViews.LastOrDefault(view => view.IsObfuscated);
        if (hidden is null)
            return SkatCards.IsCard(cardId) ? cards.Known(cardId) : null;
        return SkatCards.IsCard(cardId) ? cards.Reveal(hidden, cardId) : hidden;
    }

    /// <summary>Turns a player's hidden cards into the ones shown.</summary>
    public void Reveal(int playerIndex, IEnumerable<int> cardIds)
    {
        var hand = Hand(playerIndex);
        foreach (var id in cardIds.Where(SkatCards.IsCard))
        {
            if (hand?.HasCardView(id) == true)
                continue;
            var view = Take(id, hand);
            view?.UpdateCardView(animate: true);
        }
        hand?.UpdateLayout();
    }

    /// <summary>
    /// Lays a hand out in the order of the game, marking its trumps first once the game is known, in the direction
    /// the player prefers.
    /// </summary>
    public void Sort(SkatCardLocation? hand, SimSkatAnnounceGameTypeAction gameType, bool instant)
    {
        if (hand is null)
            return;
        if (gameType != SimSkatAnnounceGameTypeAction.Unknown)
            foreach (var card in hand.CardViews)
                card.ShowTrump(card.CardId >= 0 && SimSkatHelper.IsTrump(card.CardId, gameType));
        hand.Sort(
            SkatHandComparers.For(gameType, cardOrder.GetCardOrderPreference()),
            animationTimeMultiplier: instant ? 0 : 0.25f
        );
    }

    /// <summary>The full trick goes to its winner, after a moment to see it.</summary>
    public void CollectTrick(int winnerIndex, bool instant)
    {
        var trick = Place(SkatPileType.Trick);
        var target = Place(SkatPileType.Tricks, SeatOf(winnerIndex));
        if (trick is null || target is null)
            return;
        FlushTrick();
        List<SkatCardView> taken = [.. trick.CardViews];
        void Collect()
        {
            trickToCollect = null;
            foreach (var card in taken.Where(trick.HasCardView))
            {
                piles.MoveCardToPile(card, target, animationTimeMultiplier: instant ? 0 : 1);
                card.SetForceFaceDown(true);
                card.UpdateCardView(animate: false);
            }
        }
        trickToCollect = Collect;
        if (instant)
            Collect();
        else
            Later(FullTrickSeconds, Collect);
    }

    /// <summary>A card played into the next trick takes the full one away at once.</summary>
    public void FlushTrick() => trickToCollect?.Invoke();

    public void CancelPending()
    {
        foreach (var tween in pending)
            tween.Kill();
        pending.Clear();
        trickToCollect = null;
    }

    private void Later(float seconds, Action action)
    {
        Tween? tween = null;
        tween = stage.Tweens.Delay(
            seconds,
            () =>
            {
                pending.Remove(tween!);
                action();
            }
        );
        pending.Add(tween);
    }
}

using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;

namespace Orindel.Games.Skat.Rules.Server;

internal sealed partial record SkatBot
{
    private SimAction Play(SkatSeatView view, IReadOnlyList<SimAction> legal)
    {
        if (legal.Contains(Of(SimSkatPlayAction.RequestRestIsMine)) && IsClaimSure(view, view.Hand))
            return Of(SimSkatPlayAction.RequestRestIsMine);

        var cards = Cards(legal);
        return SimAction.FromInt(
            CardPlay is { } own ? own(view, cards)
            : IsEasy ? Cheapest(view, cards)
            : SkatSearch.Choose(view, cards, Level, Seed)
        );
    }

    /// <summary>
    /// Sure of every trick left: the claimer holds nothing but trumps, its highest beats every trump already in the
    /// trick under way, and every trump still out is in its hand or, seen from a defender, in its own below the
    /// claimer's lowest.
    /// </summary>
    private static bool IsClaimSure(SkatSeatView view, IReadOnlyList<int> claimer)
    {
        var game = view.GameType;
        if (game is NullGame or Ramsch || claimer.Count == 0 || !claimer.All(card => SimSkatHelper.IsTrump(card, game)))
            return false;

        var lowest = claimer.Min(card => SimSkatHelper.TrumpOrder(card, game));
        var highest = claimer.Max(card => SimSkatHelper.TrumpOrder(card, game));
        if (view.Trick.Any(card => SimSkatHelper.IsTrump(card, game) && SimSkatHelper.TrumpOrder(card, game) > highest))
            return false;

        var known = view.Played.Concat(view.Skat).Concat(claimer).ToHashSet();
        var mine = view.IsDeclarer ? [] : view.Hand;
        return Enumerable
            .Range(0, 32)
            .Where(card => SimSkatHelper.IsTrump(card, game) && !known.Contains(card))
            .All(card => mine.Contains(card) && SimSkatHelper.TrumpOrder(card, game) < lowest);
    }

    /// <summary>
    /// The easy bot's card: the cheapest, but a trick worth taking it takes when it plays last and can, and onto its
    /// partner's sure trick it gives points.
    /// </summary>
    private static int Cheapest(SkatSeatView view, List<int> cards)
    {
        int Cost(int card) =>
            SimSkatHelper.CardValue(card) * 16 + OrderIn(view, card, view.Trick.Count > 0 ? view.Trick[0] : card);
        if (view.Trick.Count == 2 && !view.IsRamsch && view.GameType != NullGame)
        {
            var winner = (view.TrickLeader + BestPosition(view)) % 3;
            if (view.IsOnMySide(winner))
                return cards.MaxBy(card =>
                    (!SimSkatHelper.IsTrump(card, view.GameType), SimSkatHelper.CardValue(card))
                );
            var winning = cards.Where(card => Beats(view, card)).ToList();
            if (winning.Count > 0 && view.Trick.Sum(SimSkatHelper.CardValue) >= 10)
                return winning.MinBy(Cost);
        }
        return cards.MinBy(Cost);
    }

    /// <summary>Whether the card would take the trick from the best card in it so far.</summary>
    private static bool Beats(SkatSeatView view, int card) =>
        OrderIn(view, card, view.Trick[0]) > OrderIn(view, view.Trick[BestPosition(view)], view.Trick[0]);

    private static int BestPosition(SkatSeatView view)
    {
        var best = 0;
        for (var position = 1; position < view.Trick.Count; position++)
        {
            if (OrderIn(view, view.Trick[position], view.Trick[0]) > OrderIn(view, view.Trick[best], view.Trick[0]))
                best = position;
        }
        return best;
    }

    private static int OrderIn(SkatSeatView view, int card, int led) =>
        SimSkatHelper.CardOrder(card, led, view.GameType);
}

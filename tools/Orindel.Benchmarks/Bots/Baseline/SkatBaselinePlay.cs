using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;

namespace Orindel.Benchmarks.Bots.Baseline;

/// <summary>
/// The card play that the tables had before their bots searched, kept as it stood as the benchmark's fixed baseline;
/// its bidding and announcing are the live bot's, which have not changed.
/// </summary>
internal static class SkatBaselinePlay
{
    public static int Choose(SkatSeatView view, List<int> cards) =>
        view.GameType switch
        {
            Ramsch => Dodge(view, cards),
            NullGame => view.IsDeclarer ? Duck(view, cards) : cards.MinBy(NullRank),
            _ => view.Trick.Count == 0 ? Lead(view, cards) : Follow(view, cards),
        };

    /// <summary>Ramsch: lead low; follow with the highest card that stays under, or else the cheapest; shed points when void.</summary>
    private static int Dodge(SkatSeatView view, List<int> cards)
    {
        if (view.Trick.Count == 0)
            return cards.MinBy(card => (SimSkatHelper.CardValue(card), OrderIn(view, card, card)));

        var under = cards.Where(card => !Beats(view, card)).ToList();
        return under.Count > 0
            ? under.MaxBy(card => (SimSkatHelper.CardValue(card), OrderIn(view, card, view.Trick[0])))
            : cards.MinBy(card => (SimSkatHelper.CardValue(card), OrderIn(view, card, view.Trick[0])));
    }

    /// <summary>The null declarer plays the highest card that still loses the trick, or its lowest.</summary>
    private static int Duck(SkatSeatView view, List<int> cards)
    {
        if (view.Trick.Count == 0)
            return cards.MinBy(NullRank);
        var under = cards.Where(card => !Beats(view, card)).ToList();
        return under.Count > 0 ? under.MaxBy(NullRank) : cards.MinBy(NullRank);
    }

    /// <summary>The declarer draws trumps while the defenders may hold some; then aces, then the cheapest card.</summary>
    private static int Lead(SkatSeatView view, List<int> cards)
    {
        var game = view.GameType;
        var trumps = cards.Where(card => SimSkatHelper.IsTrump(card, game)).ToList();
        var known = view.Played.Concat(view.Skat).Concat(view.Hand).ToHashSet();
        var trumpsOut = Enumerable.Range(0, 32).Any(card => SimSkatHelper.IsTrump(card, game) && !known.Contains(card));
        if (view.IsDeclarer && trumps.Count > 0 && trumpsOut)
            return trumps.MaxBy(card => SimSkatHelper.TrumpOrder(card, game));

        var aces = cards.Where(card =>
            !SimSkatHelper.IsTrump(card, game) && SimSkatHelper.CardRank(card) == (int)SimSkatRankValue.Ace
        );
        return aces.Any()
            ? aces.First()
            : cards.MinBy(card =>
                (SimSkatHelper.IsTrump(card, game), SimSkatHelper.CardValue(card), SimSkatHelper.CardRank(card))
            );
    }

    /// <summary>
    /// Smears points on a trick that the own side holds with a trump or an ace; takes a trick worth taking as cheaply
    /// as it can; else gives away as little as it can.
    /// </summary>
    private static int Follow(SkatSeatView view, List<int> cards)
    {
        var game = view.GameType;
        var winner = (view.TrickLeader + BestPosition(view)) % 3;
        var best = view.Trick[BestPosition(view)];
        var isLast = view.Trick.Count == 2;
        var safeForUs =
            SimSkatHelper.IsTrump(best, game) || SimSkatHelper.CardRank(best) == (int)SimSkatRankValue.Ace || isLast;
        if (view.IsOnMySide(winner) && safeForUs)
            return cards.MaxBy(card => (!SimSkatHelper.IsTrump(card, game), SimSkatHelper.CardValue(card)));

        var points = view.Trick.Sum(SimSkatHelper.CardValue);
        var winning = cards.Where(card => Beats(view, card)).ToList();
        if (winning.Count > 0 && (isLast || points >= 10 || view.IsDeclarer))
            return winning.MinBy(card => (SimSkatHelper.IsTrump(card, game), OrderIn(view, card, view.Trick[0])));

        return cards.MinBy(card =>
            (SimSkatHelper.CardValue(card), SimSkatHelper.IsTrump(card, game), SimSkatHelper.CardRank(card))
        );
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

    private static int NullRank(int card) => SimSkatHelper.NullOrder(SimSkatHelper.CardRank(card));
}

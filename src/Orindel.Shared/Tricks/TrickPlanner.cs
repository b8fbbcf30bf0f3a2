using Orindel.Shared.CoreGame;

namespace Orindel.Shared.Tricks;

/// <summary>
/// Chooses a card by imagining the hidden hands many times over and playing each deal out with all cards in view: the
/// card worth most over all of them, and of cards worth the same the cheapest, so that nothing is given for nothing.
/// </summary>
public static class TrickPlanner
{
    /// <param name="deal">An imagined deal: the rules for it and the position from the seat's own view.</param>
    /// <param name="cost">Orders cards that are worth the same: the least costly is played.</param>
    /// <param name="sparesLostTricks">Whether points given to a trick of the other side are lost to this one; so they
    /// are where each side counts its own, not where a seat sheds points onto others.</param>
    public static int Choose<TRules>(
        IReadOnlyList<int> legal,
        TrickLevel level,
        CoreGameRandom random,
        Func<CoreGameRandom, (TRules Rules, TrickPosition Position)> deal,
        Func<int, int> cost,
        bool sparesLostTricks
    )
        where TRules : ITrickRules
    {
        if (legal.Count == 1)
            return legal[0];

        var totals = legal.ToDictionary(card => card, _ => 0L);
        var solver = TrickSolver<TRules>.ForThisThread;
        for (var sample = 0; sample < level.Samples; sample++)
        {
            var (rules, position) = deal(random);
            if (sample == 0 && sparesLostTricks)
                legal = Worthwhile(rules, position, legal);
            foreach (var (card, value) in solver.Values(rules, position, level.Tricks, level.NodesPerSample))
                if (totals.ContainsKey(card))
                    totals[card] += value;
        }
        return legal.OrderByDescending(card => totals[card]).ThenBy(cost).ThenBy(card => card).First();
    }

    /// <summary>
    /// Where the trick is lost to the other side whatever the seat plays, and nobody of its own side plays after it,
    /// only the cards that give the fewest points: any other would be a gift.
    /// </summary>
    private static IReadOnlyList<int> Worthwhile<TRules>(TRules rules, TrickPosition position, IReadOnlyList<int> legal)
        where TRules : ITrickRules
    {
        var trick = position.Trick;
        if (trick.Count == 0)
            return legal;

        var seat = position.ToMove(rules);
        var side = rules.IsMax(seat);
        var after = seat;
        for (var played = trick.Count + 1; played < rules.Seats; played++)
            if (rules.IsMax(after = rules.Next(after)) == side)
                return legal;

        Span<int> cards = stackalloc int[rules.Seats];
        for (var at = 0; at < trick.Count; at++)
            cards[at] = trick[at];
        var seats = new int[trick.Count + 1];
        seats[0] = position.Leader;
        for (var at = 1; at <= trick.Count; at++)
            seats[at] = rules.Next(seats[at - 1]);
        foreach (var card in legal)
        {
            cards[trick.Count] = card;
            if (rules.IsMax(seats[rules.Winner(cards[..(trick.Count + 1)])]) == side)
                return legal;
        }
        var fewest = legal.Min(rules.Points);
        return [.. legal.Where(card => rules.Points(card) == fewest)];
    }

    /// <summary>A generator for one decision, from the match's seed and what marks the moment in it.</summary>
    public static CoreGameRandom RandomFor(ulong seed, params ReadOnlySpan<int> moment)
    {
        var mixed = seed;
        foreach (var part in moment)
            mixed = (mixed ^ (ulong)(uint)part) * 0x100000001B3UL + 0x9E3779B97F4A7C15UL;
        return new CoreGameRandom(mixed);
    }
}

using Orindel.Shared.CoreGame;

namespace Orindel.Shared.Tricks;

/// <summary>Deals the cards a seat has not seen among those who may hold them, as what it has seen allows.</summary>
public static class HiddenHands
{
    private const int Attempts = 40;

    /// <summary>
    /// One deal of <paramref name="unseen"/>: each holder gets its count, and only cards it may hold (a suit it has
    /// shown void in, for one, it may not). Where no deal keeps every such rule, the rules are dropped. Cards beyond
    /// the counts are left out of every hand; counts beyond the cards are cut, the largest first.
    /// </summary>
    public static UInt128[] Deal(
        UInt128 unseen,
        IReadOnlyList<int> counts,
        IReadOnlyList<UInt128> allowed,
        CoreGameRandom random
    )
    {
        var cards = CardSet.Cards(unseen).ToList();
        var room = counts.ToArray();
        while (room.Sum() > cards.Count)
            room[Array.IndexOf(room, room.Max())]--;
        if (room.Sum() < cards.Count)
        {
            random.Shuffle(cards);
            cards = cards[..room.Sum()];
        }
        counts = room;
        for (var attempt = 0; attempt < Attempts; attempt++)
            if (TryDeal(cards, counts, allowed, random) is { } hands)
                return hands;
        return TryDeal(cards, counts, [.. counts.Select(_ => UInt128.MaxValue)], random)
            ?? throw new ArgumentException("The counts do not add up to the unseen cards.", nameof(counts));
    }

    private static UInt128[]? TryDeal(
        List<int> cards,
        IReadOnlyList<int> counts,
        IReadOnlyList<UInt128> allowed,
        CoreGameRandom random
    )
    {
        var hands = new UInt128[counts.Count];
        var room = counts.ToArray();
        List<int> order = [.. cards];
        random.Shuffle(order);

        // The cards that few may hold go first, so that they find a place while there is room.
        order =
        [
            .. order.OrderBy(card => Enumerable.Range(0, room.Length).Count(at => CardSet.Has(allowed[at], card))),
        ];
        foreach (var card in order)
        {
            var total = 0;
            for (var at = 0; at < room.Length; at++)
                if (CardSet.Has(allowed[at], card))
                    total += room[at];
            if (total == 0)
                return null;

            var pick = random.Next(total);
            for (var at = 0; at < room.Length; at++)
            {
                if (!CardSet.Has(allowed[at], card))
                    continue;
                if (pick < room[at])
                {
                    hands[at] |= CardSet.Of(card);
                    room[at]--;
                    break;
                }
                pick -= room[at];
            }
        }
        return hands;
    }
}

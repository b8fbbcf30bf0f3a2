using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;
using static Orindel.Games.Rummy.Rules.Sorting.RommeSharedSortUtils;

namespace Orindel.Games.Rummy.Rules.Sorting;

/// <summary>Lists the melds a hand could form. Their order matters: it decides the search's ties.</summary>
internal static class MeldCandidates
{
    /// <summary>Every choice of two or more of a rank's four suits; the leftmost bit is the first card.</summary>
    private static readonly int[] ValidSetCombinations =
    [
        0b1111,
        0b0111,
        0b1011,
        0b0011,
        0b1101,
        0b0101,
        0b1001,
        0b1110,
        0b0110,
        0b1010,
        0b1100,
    ];

    public static List<Meld> GetPossibleMelds(List<IRommeCard> hand)
    {
        List<Meld> melds =
        [
            .. SequenceCandidates.GetPossibleSequences(hand, acesAtStart: true),
            .. SequenceCandidates.GetPossibleSequences(hand, acesAtStart: false),
            .. GetPossibleSets(hand),
        ];

        // Of the candidates with the same cards and as many jokers, the last one stays.
        melds.Reverse();
        return [.. melds.Distinct().DistinctBy(meld => (CardsOf(meld), meld.JokerPositions.Count)).Reverse()];

        UInt128 CardsOf(Meld meld) =>
            meld.Cards.Aggregate(UInt128.Zero, (bits, card) => bits | (UInt128.One << hand.IndexOf(card)));
    }

    public static List<Meld> GetPossibleMeldsWithoutReordering(List<IRommeCard> hand)
    {
        List<Meld> melds = [];
        for (var start = 0; start < hand.Count; start++)
        {
            for (var length = MinMeldCardAmount; start + length <= hand.Count; length++)
            {
                var run = hand.GetRange(start, length);
                if (!IsMeldStateValidAndComplete(run))
                    continue;

                melds.Add(
                    new Meld
                    {
                        Cards = run.FindAll(card => !card.IsJoker()),
                        JokerPositions = [.. Enumerable.Range(0, length).Where(index => run[index].IsJoker())],
                        PositionsOnHand = [.. Enumerable.Range(start, length)],
                    }
                );
            }
        }

        return melds;
    }

    /// <summary>
    /// Sequences in which jokers stand for cards that the hand holds, so that those cards can go into a set of
    /// their rank or into a second sequence beside a second copy, unless <paramref name="known"/> has one with the
    /// same cards and as many jokers.
    /// </summary>
    public static List<Meld> GetSequencesWithStandIns(List<IRommeCard> hand, List<Meld> known)
    {
        var jokers = hand.FindAll(card => card.IsJoker());
        var cards = hand.FindAll(card => !card.IsJoker());
        var naturals = cards.DistinctBy(card => (card.Suit, card.Rank)).ToList();
        var partnered = naturals.CountBy(card => card.Rank).Where(rank => rank.Value > 1).Select(rank => rank.Key);
        var twins = cards.Except(naturals).ToList();
        var setRanks = partnered.ToHashSet();
        if (jokers.Count == 0 || (setRanks.Count == 0 && twins.Count == 0))
            return [];

        // Two sequences of a suit share ranks only where the hand holds the second copy or a joker stands in, so a
        // card that no set takes is worth replacing only a few ranks from a second copy.
        bool IsReplaceable(IRommeCard card) =>
            setRanks.Contains(card.Rank)
            || twins.Exists(twin => twin.Suit == card.Suit && RankDistance(twin, card) <= jokers.Count);

        var seen = known.Select(KeyOf).ToHashSet();
        List<Meld> melds = [];
        foreach (var suit in naturals.Select(card => card.Suit).Distinct())
        {
            // The ace stands at both ends of the line.
            var line = SequenceOrder
                .Select(rank => naturals.Find(card => card.Suit == suit && card.Rank == rank))
                .ToList();
            for (var start = 0; start < line.Count; start++)
            {
                var last = Math.Min(line.Count, start + MaxMeldSequenceSize) - 1;
                for (var end = start + MinMeldCardAmount - 1; end <= last; end++)
                    AddStandIns(line[start..(end + 1)]);
            }
        }

        return melds;

        void AddStandIns(List<IRommeCard?> window)
        {
            var held = Enumerable.Range(0, window.Count).Where(index => window[index] is not null).ToList();
            var replaceable = held.FindAll(index => IsReplaceable(window[index]!));
            var budget = Math.Min(jokers.Count, window.Count / 2) - (window.Count - held.Count);
            foreach (var choice in Choices(replaceable.Count, budget))
            {
                var standIns = replaceable.Where((_, bit) => (choice & (1 << bit)) != 0).ToList();
                var run = window.Select((card, index) => card is null || standIns.Contains(index) ? jokers[0] : card);
                if (GetMeldSequenceState([.. run]) != MeldState.ValidSequence)
                    continue;

                var meld = new Meld
                {
                    Cards = [.. held.Except(standIns).Select(index => window[index]!)],
                    JokerPositions =
                    [
                        .. Enumerable
                            .Range(0, window.Count)
                            .Where(index => !held.Contains(index) || standIns.Contains(index)),
                    ],
                };
                if (seen.Add(KeyOf(meld)))
                    melds.Add(meld);
            }
        }

        (UInt128, int) KeyOf(Meld meld) =>
            (
                meld.Cards.Aggregate(UInt128.Zero, (bits, card) => bits | (UInt128.One << FaceIndex(card))),
                meld.JokerPositions.Count
            );
    }

    /// <summary>Every choice of one to <paramref name="most"/> of <paramref name="count"/> items, as bits.</summary>
    private static IEnumerable<int> Choices(int count, int most)
    {
        for (var size = 1; size <= Math.Min(most, count); size++)
        {
            // The next larger number with as many bits set.
            for (var choice = (1 << size) - 1; choice < 1 << count; )
            {
                yield return choice;
                var lowest = choice & -choice;
                var carried = choice + lowest;
                choice = carried | (((choice ^ carried) >> 2) / lowest);
            }
        }
    }

    private static int RankDistance(IRommeCard one, IRommeCard other)
    {
        var distance = Math.Abs(one.Rank - other.Rank);
        return one.Rank == RommeRank.Ace || other.Rank == RommeRank.Ace
            ? Math.Min(distance, SequenceOrder.Count - 1 - distance)
            : distance;
    }

    private static int FaceIndex(IRommeCard card) => (int)card.Suit * 16 + (int)card.Rank;

    private static IEnumerable<Meld> GetPossibleSets(List<IRommeCard> hand)
    {
        var jokers = hand.Count(card => card.IsJoker());
        var ranks = SortBy(hand, RommeCardComparer.CompareBySets())
            .Where(card => card.Rank >= RommeRank.Ace)
            .GroupBy(card => card.Rank);
        foreach (var rank in ranks)
        {
            var suits = rank.DistinctBy(card => card.Suit).ToList();
            if (suits.Count < 2)
                continue;

            foreach (var mask in ValidSetCombinations)
            {
                var cards = suits.Where((_, index) => (mask & (0b1000 >> index)) != 0).ToList();
                for (var used = 0; used <= jokers && cards.Count + used <= MaxMeldSetSize; used++)
                {
                    if (IsValidMeldSet(cards.Count + used, used))
                        yield return new Meld { Cards = cards, JokerPositions = [.. Enumerable.Range(0, used)] };
                }
            }
        }
    }
}

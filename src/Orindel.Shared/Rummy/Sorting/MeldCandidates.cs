/*
 * Builds the candidate melds that MeldSearch later combines. GetPossibleMelds picks cards from
 * anywhere in the hand, while GetPossibleMeldsWithoutReordering accepts only neighbouring cards as
 * they lie. Candidates are listed independently and may share cards or jokers; the search decides
 * which fit together.
 */
using static Orindel.Shared.Rummy.RommeSharedCoreGameUtils;
using static Orindel.Shared.Rummy.Sorting.RommeSharedSortUtils;

namespace Orindel.Shared.Rummy.Sorting;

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
        // Aces are tried at the start and then at the end of sequences. Candidates that both
        // passes find are thinned out below.
        List<Meld> melds =
        [
            .. SequenceCandidates.GetPossibleSequences(hand, acesAtStart: true),
            .. SequenceCandidates.GetPossibleSequences(hand, acesAtStart: false),
            .. GetPossibleSets(hand),
        ];

        // Of the candidates with the same cards and as many jokers, the last one stays.
        melds.Reverse();
        // Reversing makes the distinct filters keep the last duplicate, and the second reversal
        // restores the order. CardsOf sets one bit per hand index, so cards at 0 and 2 give binary
        // 101 whatever their order in the meld. The 128 bits limit this to hands of at most 128
        // cards.
        return [.. melds.Distinct().DistinctBy(meld => (CardsOf(meld), meld.JokerPositions.Count)).Reverse()];

        UInt128 CardsOf(Meld meld) =>
            meld.Cards.Aggregate(UInt128.Zero, (bits, card) => bits | (UInt128.One << hand.IndexOf(card)));
    }

    public static List<Meld> GetPossibleMeldsWithoutReordering(List<IRommeCard> hand)
    {
        List<Meld> melds = [];
        for (var start = 0; start < hand.Count; start++)
        {
            // A hand shorter than the minimum never enters this loop and gives an empty list.
            for (var length = MinMeldCardAmount; start + length <= hand.Count; length++)
            {
                var run = hand.GetRange(start, length);
                // Goes on after a failure, because a longer run from the same start may still be
                // valid.
                if (!IsMeldStateValidAndComplete(run))
                    continue;

                // PositionsOnHand makes MeldSearch refuse overlapping runs: one over positions 0
                // to 2 and one over 2 to 4 both need position 2.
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

    private static IEnumerable<Meld> GetPossibleSets(List<IRommeCard> hand)
    {
        var jokers = hand.Count(card => card.IsJoker());
        var ranks = SortBy(hand, RommeCardComparer.CompareBySets())
            .Where(card => card.Rank >= RommeRank.Ace)
            .GroupBy(card => card.Rank);
        foreach (var rank in ranks)
        {
            // A second copy of a suit can't join the same set, so one card per suit is kept; a
            // rank with a single suit gives no set, even with jokers.
            var suits = rank.DistinctBy(card => card.Suit).ToList();
            if (suits.Count < 2)
                continue;

            foreach (var mask in ValidSetCombinations)
            {
                // With three suits the last bit matches no card, so 0b0111 and 0b0110 both pick
                // the second and third. GetPossibleMelds removes such repeats.
                var cards = suits.Where((_, index) => (mask & (0b1000 >> index)) != 0).ToList();
                // Tries every joker count from none up to the hand's jokers or the largest set
                // size. The jokers take the first positions, so two of them get 0 and 1.
                for (var used = 0; used <= jokers && cards.Count + used <= MaxMeldSetSize; used++)
                {
                    if (IsValidMeldSet(cards.Count + used, used))
                        yield return new Meld { Cards = cards, JokerPositions = [.. Enumerable.Range(0, used)] };
                }
            }
        }
    }
}

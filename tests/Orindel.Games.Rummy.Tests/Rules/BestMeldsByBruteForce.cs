using Orindel.Games.Rummy.Rules;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Tests.Rules;

/// <summary>
/// The most points a hand can meld, and the fewest melds for them, found the slow way: every subset of the hand
/// that some order makes a complete meld, and every way to take disjoint ones.
/// </summary>
internal sealed class BestMeldsByBruteForce
{
    private readonly IReadOnlyList<IRommeCard> hand;
    private readonly List<int> melds = [];
    private readonly Dictionary<int, (int Value, int Melds)> best = [];

    private BestMeldsByBruteForce(IReadOnlyList<IRommeCard> hand)
    {
        this.hand = hand;
        // A meld's natural cards share a suit or a rank.
        var jokers = Mask(card => card.IsJoker());
        int[] kinds =
        [
            .. hand.Select(card => Mask(other => other.Suit == card.Suit) | jokers),
            .. hand.Select(card => Mask(other => other.Rank == card.Rank) | jokers),
        ];
        for (var subset = 1; subset < 1 << hand.Count; subset++)
        {
            if (
                int.PopCount(subset) >= MinMeldCardAmount
                && Array.Exists(kinds, kind => (subset & ~kind) == 0)
                && CanMeld(CardsOf(subset))
            )
                melds.Add(subset);
        }
    }

    public static (int Value, int Melds) Find(IReadOnlyList<IRommeCard> hand) =>
        new BestMeldsByBruteForce(hand).Best((1 << hand.Count) - 1);

    private int Mask(Func<IRommeCard, bool> holds) =>
        Enumerable.Range(0, hand.Count).Where(index => holds(hand[index])).Sum(index => 1 << index);

    private List<IRommeCard> CardsOf(int subset) => [.. hand.Where((_, index) => (subset & (1 << index)) != 0)];

    private (int Value, int Melds) Best(int left)
    {
        if (left == 0)
            return (0, 0);
        if (best.TryGetValue(left, out var known))
            return known;

        // The lowest card left is either never melded or melded in one of the subsets that hold it.
        var lowest = left & -left;
        var result = Best(left & ~lowest);
        foreach (var meld in melds)
        {
            if ((meld & lowest) == 0 || (meld & ~left) != 0)
                continue;

            var (value, count) = Best(left & ~meld);
            value += CardsOf(meld).Sum(card => card.Points());
            if (value > result.Value || (value == result.Value && count + 1 < result.Melds))
                result = (value, count + 1);
        }

        best[left] = result;
        return result;
    }

    private static bool CanMeld(List<IRommeCard> cards)
    {
        var jokers = cards.FindAll(card => card.IsJoker());
        var naturals = cards.FindAll(card => !card.IsJoker());
        if (
            naturals.DistinctBy(card => card.Rank).Skip(1).Any() && naturals.DistinctBy(card => card.Suit).Skip(1).Any()
        )
            return false;
        if (GetMeldSetState([.. naturals, .. jokers]) == MeldState.ValidSet)
            return true;

        return Arrangements(naturals, jokers.Count)
            .Any(run => GetMeldSequenceState([.. run.Select(card => card ?? jokers[0])]) == MeldState.ValidSequence);
    }

    /// <summary>The naturals in rank order, ace low or high, gaps and either end filled with jokers (null).</summary>
    private static IEnumerable<List<IRommeCard?>> Arrangements(List<IRommeCard> naturals, int jokers)
    {
        if (naturals.Count == 0)
            yield break;

        foreach (var aceHigh in new[] { false, true })
        {
            var ordered = naturals.OrderBy(card => Line(card, aceHigh)).ToList();
            List<IRommeCard?> run = [ordered[0]];
            var gaps = 0;
            for (var index = 1; index < ordered.Count; index++)
            {
                var gap = Line(ordered[index], aceHigh) - Line(ordered[index - 1], aceHigh) - 1;
                gaps += Math.Max(gap, 0);
                run.AddRange(Enumerable.Repeat<IRommeCard?>(null, Math.Max(gap, 0)));
                run.Add(ordered[index]);
            }

            for (var front = 0; gaps <= jokers && front <= jokers - gaps; front++)
                yield return
                [
                    .. Enumerable.Repeat<IRommeCard?>(null, front),
                    .. run,
                    .. Enumerable.Repeat<IRommeCard?>(null, jokers - gaps - front),
                ];
        }
    }

    private static int Line(IRommeCard card, bool aceHigh) =>
        card.Rank == RommeRank.Ace && aceHigh ? (int)RommeRank.King + 1 : (int)card.Rank;
}

using static Orindel.Games.Rummy.Rules.Sorting.RommeSharedSortUtils;

namespace Orindel.Games.Rummy.Rules.Sorting;

/// <summary>
/// Finds the most points that disjoint candidates can take from a hand, and the fewest melds for them. It goes by
/// what is left of the hand, which many orders of choice share, so each remainder is worked out once.
/// </summary>
internal sealed class MeldPacking
{
    private const int JokerShift = 56;
    private const int Nothing = -1;
    private const int LeftOut = -2;

    private readonly List<Meld> candidates;

    // For each candidate, the copies in the hand of each of its faces, one mask a face.
    private readonly ulong[][] copies;
    private readonly int[] values;

    // For each natural card of the hand, the candidates that hold its face.
    private readonly int[][] holding;
    private readonly Dictionary<ulong, Step> best = [];
    private readonly ulong start;

    private MeldPacking(List<IRommeCard> hand, List<Meld> candidates)
    {
        this.candidates = candidates;
        var naturals = hand.FindAll(card => !card.IsJoker());
        var faceCopies = naturals.GroupBy(FaceOf).ToDictionary(face => face.Key, CopiesOf);
        copies = [.. candidates.Select(meld => meld.Cards.Select(card => faceCopies[FaceOf(card)]).ToArray())];
        values = [.. candidates.Select(meld => new MeldNode(meld, null).Value)];
        holding =
        [
            .. naturals.Select(card =>
                Enumerable
                    .Range(0, candidates.Count)
                    .Where(index => candidates[index].Cards.Exists(card.HasSameFaceAs))
                    .ToArray()
            ),
        ];
        start =
            (naturals.Count == 64 ? ulong.MaxValue : (1UL << naturals.Count) - 1)
            | (ulong)(hand.Count - naturals.Count) << JokerShift;

        ulong CopiesOf(IEnumerable<IRommeCard> face) =>
            face.Aggregate(0UL, (bits, card) => bits | 1UL << naturals.IndexOf(card));
    }

    /// <summary>Whether a hand is small enough to be looked at this way.</summary>
    public static bool Fits(List<IRommeCard> hand) => hand.Count < JokerShift;

    /// <summary>The best path, or null when nothing melds; each of its nodes holds its totals.</summary>
    public static MeldNode? Find(List<IRommeCard> hand, List<Meld> candidates) =>
        new MeldPacking(hand, candidates).Path();

    private static int FaceOf(IRommeCard card) => (int)card.Suit * 16 + (int)card.Rank;

    private MeldNode? Path()
    {
        MeldNode? node = null;
        for (var step = Best(start); step.Choice != Nothing; step = Best(step.Remainder))
        {
            if (step.Choice != LeftOut)
                node = new MeldNode(candidates[step.Choice], node);
        }

        return node;
    }

    private Step Best(ulong state)
    {
        var left = state & ((1UL << JokerShift) - 1);
        if (left == 0)
            return new Step(0, 0, Nothing, state);
        if (best.TryGetValue(state, out var known))
            return known;

        // The first card left is either left out or melded by one of the candidates that hold its face.
        var first = left & (~left + 1);
        var result = Best(state & ~first) with { Choice = LeftOut, Remainder = state & ~first };
        var jokersLeft = (int)(state >> JokerShift);
        foreach (var index in holding[ulong.TrailingZeroCount(first)])
        {
            var jokers = candidates[index].JokerPositions.Count;
            if (jokers > jokersLeft || Take(index, left) is not { } taken)
                continue;

            var rest = (left & ~taken) | (ulong)(jokersLeft - jokers) << JokerShift;
            var after = Best(rest);
            var value = after.Value + values[index];
            if (value > result.Value || (value == result.Value && after.Melds + 1 < result.Melds))
                result = new Step(value, after.Melds + 1, index, rest);
        }

        best[state] = result;
        return result;
    }

    /// <summary>The cards that the candidate would take, the first copy left of each face, or null if one is gone.</summary>
    private ulong? Take(int candidate, ulong left)
    {
        var taken = 0UL;
        foreach (var face in copies[candidate])
        {
            var free = face & left & ~taken;
            if (free == 0)
                return null;
            taken |= free & (~free + 1);
        }

        return taken;
    }

    /// <summary>The best of a remainder: its totals, the candidate chosen first, and what that choice leaves.</summary>
    private readonly record struct Step(int Value, int Melds, int Choice, ulong Remainder);
}

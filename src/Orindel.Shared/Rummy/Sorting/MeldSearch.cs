using static Orindel.Shared.Rummy.Sorting.RommeSharedSortUtils;

namespace Orindel.Shared.Rummy.Sorting;

/// <summary>Tries every combination of candidates for the most points, and then the fewest melds.</summary>
internal sealed class MeldSearch
{
    private readonly List<Meld> candidates;
    private readonly int[][] faces;
    private readonly int maxDepth;
    private readonly int handJokerCount;

    // What the current path leaves of the hand; taken on the way down and put back on the way up.
    private readonly int[] copiesLeft = new int[FaceOf(RommeSuit.Clubs, RommeRank.King) + 1];
    private readonly bool[] positionTaken;

    public MeldSearch(List<IRommeCard> hand, List<Meld> candidates, int maxDepth)
    {
        (this.candidates, this.maxDepth) = (candidates, maxDepth);
        faces = [.. candidates.Select(meld => meld.Cards.Select(card => FaceOf(card.Suit, card.Rank)).ToArray())];
        handJokerCount = hand.Count(card => card.IsJoker());
        positionTaken = new bool[hand.Count];
        foreach (var card in hand)
            copiesLeft[FaceOf(card.Suit, card.Rank)]++;
    }

    public MeldNode? GetBestNode() => GetBestNode(0, null);

    private static int FaceOf(RommeSuit suit, RommeRank rank) =>
        (suit - RommeSuit.Undefined) * 16 + (rank - RommeRank.Undefined);

    private static bool IsBetter(MeldNode node, MeldNode? best) =>
        best is null
        || node.Value > best.Value
        || (node.Value == best.Value && node.TotalMeldCount < best.TotalMeldCount);

    // Of all the orders of one combination the ascending one is met first and wins the ties, so no other is tried.
    private MeldNode? GetBestNode(int from, MeldNode? parent)
    {
        if ((parent?.TotalMeldCount ?? 0) > maxDepth)
            return parent;

        var best = parent;
        var jokersLeft = handJokerCount - (parent?.JokerCount ?? 0);
        for (var index = from; index < candidates.Count; index++)
        {
            var meld = candidates[index];
            if (meld.JokerPositions.Count > jokersLeft || !IsAvailable(index))
                continue;

            Mark(index, taken: true);
            var node = GetBestNode(index, new MeldNode(meld, parent))!;
            Mark(index, taken: false);
            if (IsBetter(node, best))
                best = node;
        }

        return best;
    }

    private bool IsAvailable(int candidate)
    {
        foreach (var face in faces[candidate])
        {
            if (copiesLeft[face] <= 0)
                return false;
        }

        foreach (var position in candidates[candidate].PositionsOnHand)
        {
            if (positionTaken[position])
                return false;
        }

        return true;
    }

    private void Mark(int candidate, bool taken)
    {
        foreach (var face in faces[candidate])
            copiesLeft[face] += taken ? -1 : 1;
        foreach (var position in candidates[candidate].PositionsOnHand)
            positionTaken[position] = taken;
    }
}

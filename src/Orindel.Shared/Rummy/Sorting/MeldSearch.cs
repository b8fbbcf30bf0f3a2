using static Orindel.Shared.Rummy.Sorting.RommeSharedSortUtils;

namespace Orindel.Shared.Rummy.Sorting;

/// <summary>Tries every combination of candidates for the most points, and then the fewest melds.</summary>
internal sealed class MeldSearch
{
    private readonly int maxDepth;
    private readonly int handJokerCount;

    // What the current path leaves of the hand; taken on the way down and put back on the way up.
    private readonly int[] copiesLeft = new int[FaceOf(RommeSuit.Clubs, RommeRank.King) + 1];
    private readonly bool[] positionTaken;

    public MeldSearch(List<IRommeCard> hand, int maxDepth)
    {
        this.maxDepth = maxDepth;
        handJokerCount = hand.Count(card => card.IsJoker());
        positionTaken = new bool[hand.Count];
        foreach (var card in hand)
            copiesLeft[FaceOf(card.Suit, card.Rank)]++;
    }

    public MeldNode? GetBestNode(List<Meld> candidates) => GetBestNode(candidates, 0, null);

    private static int FaceOf(RommeSuit suit, RommeRank rank) =>
        (suit - RommeSuit.Undefined) * 16 + (rank - RommeRank.Undefined);

    private static bool IsBetter(MeldNode node, MeldNode? best) =>
        best is null
        || node.Value > best.Value
        || (node.Value == best.Value && node.TotalMeldCount < best.TotalMeldCount);

    // Of all the orders of one combination the ascending one is met first and wins the ties, so no other is tried.
    private MeldNode? GetBestNode(List<Meld> candidates, int from, MeldNode? parent)
    {
        if ((parent?.TotalMeldCount ?? 0) > maxDepth)
            return parent;

        var best = parent;
        var jokersLeft = handJokerCount - (parent?.JokerCount ?? 0);
        for (var index = from; index < candidates.Count; index++)
        {
            var meld = candidates[index];
            if (meld.JokerPositions.Count > jokersLeft || !IsAvailable(meld))
                continue;

            Mark(meld, taken: true);
            var node = GetBestNode(candidates, index, new MeldNode(meld, parent))!;
            Mark(meld, taken: false);
            if (IsBetter(node, best))
                best = node;
        }

        return best;
    }

    private bool IsAvailable(Meld meld)
    {
        foreach (var card in meld.Cards)
        {
            if (copiesLeft[FaceOf(card.Suit, card.Rank)] <= 0)
                return false;
        }

        foreach (var position in meld.PositionsOnHand)
        {
            if (positionTaken[position])
                return false;
        }

        return true;
    }

    private void Mark(Meld meld, bool taken)
    {
        foreach (var card in meld.Cards)
            copiesLeft[FaceOf(card.Suit, card.Rank)] += taken ? -1 : 1;
        foreach (var position in meld.PositionsOnHand)
            positionTaken[position] = taken;
    }
}

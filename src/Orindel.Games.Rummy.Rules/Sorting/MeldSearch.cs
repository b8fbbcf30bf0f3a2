using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;
using static Orindel.Games.Rummy.Rules.Sorting.RommeSharedSortUtils;

namespace Orindel.Games.Rummy.Rules.Sorting;

/// <summary>Tries every combination of candidates for the most points, and then the fewest melds.</summary>
internal sealed class MeldSearch
{
    private readonly List<Meld> candidates;
    private readonly int[][] faces;
    private readonly int maxDepth;
    private readonly int handJokerCount;

    // The points of every card that can be melded at all; a path that has them can only be beaten by fewer melds.
    private readonly int mostValue;

    // What the current path leaves of the hand; taken on the way down and put back on the way up.
    private readonly int[] copiesLeft = new int[FaceOf(RommeSuit.Clubs, RommeRank.King) + 1];
    private readonly bool[] positionTaken;
    private MeldNode? best;

    public MeldSearch(List<IRommeCard> hand, List<Meld> candidates, int maxDepth)
    {
        (this.candidates, this.maxDepth) = (candidates, maxDepth);
        faces = [.. candidates.Select(meld => meld.Cards.Select(card => FaceOf(card.Suit, card.Rank)).ToArray())];
        handJokerCount = hand.Count(card => card.IsJoker());
        var meldable = faces.SelectMany(meld => meld).ToHashSet();
        mostValue = hand.Where(card => card.IsJoker() || meldable.Contains(FaceOf(card.Suit, card.Rank)))
            .Sum(card => card.Points());
        positionTaken = new bool[hand.Count];
        foreach (var card in hand)
            copiesLeft[FaceOf(card.Suit, card.Rank)]++;
    }

    /// <summary>
    /// Whether no path can beat this one: it melds every card that some candidate holds, in as few melds as
    /// their number and any second copies among them allow.
    /// </summary>
    public bool IsBeyondImprovement(MeldNode node)
    {
        if (node.Value < mostValue)
            return false;

        var (cards, faces) = (0, new HashSet<int>());
        var twins = false;
        for (var step = node; step is not null; step = step.Parent)
        {
            cards += step.Meld.Cards.Count + step.Meld.JokerPositions.Count;
            foreach (var card in step.Meld.Cards)
                twins |= !faces.Add(FaceOf(card.Suit, card.Rank));
        }

        var fewest = Math.Max((cards + MaxMeldSequenceSize - 1) / MaxMeldSequenceSize, twins ? 2 : 1);
        return node.TotalMeldCount <= fewest;
    }

    public MeldNode? GetBestNode()
    {
        Extend(parent: null, from: 0);
        return best;
    }

    private static int FaceOf(RommeSuit suit, RommeRank rank) =>
        (suit - RommeSuit.Undefined) * 16 + (rank - RommeRank.Undefined);

    private bool WouldWin(int value, int meldCount) =>
        best is null || value > best.Value || (value == best.Value && meldCount < best.TotalMeldCount);

    // Of all the orders of one combination the ascending one is met first and wins the ties, so no other is tried.
    private void Extend(MeldNode? parent, int from)
    {
        var (melds, jokersLeft) = (parent?.TotalMeldCount ?? 0, handJokerCount - (parent?.JokerCount ?? 0));
        if (melds > maxDepth || !WouldWin(mostValue, melds + 1))
            return;

        for (var index = from; index < candidates.Count; index++)
        {
            if (candidates[index].JokerPositions.Count > jokersLeft || !IsAvailable(index))
                continue;

            var node = new MeldNode(candidates[index], parent);
            if (WouldWin(node.Value, node.TotalMeldCount))
                best = node;

            Mark(index, taken: true);
            Extend(node, index);
            Mark(index, taken: false);
        }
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

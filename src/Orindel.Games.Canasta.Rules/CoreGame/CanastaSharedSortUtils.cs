/*
 * Searches depth first for the melds to lay out from a hand. GetBestMeldCombination gathers the
 * candidates, and GetBestNode lays each one, takes its cards out of the hand and recurses on the
 * rest. MeldNode links a choice to the one before it and carries the running total, so
 * GetOptimalMelding can rebuild the result by following the parents.
 */
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.CoreGame;

/// <summary>A search for the set of melds that a hand best lays out: most canastas, then most points.</summary>
public static class CanastaSharedSortUtils
{
    /// <summary>
    /// Ranks canastas ahead of card points, as long as the points of a whole hand stay below this
    /// number. It steers the search and is no game score.
    /// </summary>
    public const int ADDITIONAL_CANASTA_POINTS = 10000;

    public sealed class Meld
    {
        public List<ICanastaCard> Cards { get; init; } = [];

        public Meld Clone() => new() { Cards = [.. Cards] };

        public override string ToString() => string.Join(", ", Cards);
    }

    public sealed class MeldNode
    {
        public MeldNode(Meld meld, MeldNode? parent)
        {
            Meld = meld;
            Parent = parent;
            // The value covers the whole path: a meld of 30 points under a parent worth 10,050
            // makes 10,080.
            Value =
                meld.Cards.Sum(card => CanastaSharedCoreGameUtils.GetCardScoreValue(card))
                + (meld.Cards.Count >= CanastaCoreGameSettings.NumberOfCanastaCards ? ADDITIONAL_CANASTA_POINTS : 0)
                + (parent?.Value ?? 0);
        }

        public Meld Meld { get; }
        public MeldNode? Parent { get; }
        public int Value { get; }

        public override string ToString() => (Parent is null ? "root" : Parent.ToString()) + " => " + Meld;
    }

    /// <summary>The melds to lay out, deepest first.</summary>
    public static List<List<ICanastaCard>> GetBestMeldCombination(IEnumerable<ICanastaCard> hand)
    {
        List<ICanastaCard> handCopy = [.. hand];
        return [.. GetOptimalMelding(GetPossibleMelds(handCopy), handCopy).Select(meld => meld.Cards)];
    }

    /// <summary>Only the candidates with the most natural cards are tried at each level.</summary>
    internal static List<Meld> GetPossibleMelds(List<ICanastaCard> hand)
    {
        var candidates = CanastaSharedCoreGameUtils.GetPossibleMelds(hand, true, true);
        if (candidates.Count == 0)
            return [];
        var most = candidates.Max(NaturalCount);
        return [.. candidates.Where(meld => NaturalCount(meld) == most).Select(meld => new Meld { Cards = meld })];
    }

    internal static List<Meld> GetOptimalMelding(List<Meld> possibleMelds, List<ICanastaCard> handCopy)
    {
        var melds = new List<Meld>();
        for (var node = GetBestNode(possibleMelds, null, handCopy); node is not null; node = node.Parent)
            melds.Add(node.Meld);
        return melds;
    }

    /// <summary>
    /// Returns the root itself when no meld improves on it, so null comes back only for a null root
    /// with no melds.
    /// </summary>
    internal static MeldNode? GetBestNode(List<Meld> melds, MeldNode? root, List<ICanastaCard> hand)
    {
        var best = root;
        foreach (var meld in melds)
        {
            var node = new MeldNode(meld, root);
            // Cards leave by reference, so an equal card from another deck stays in hand. The
            // melds must therefore hold the hand's own instances, or the rest would not shrink and
            // the recursion would not end.
            var rest = hand.Where(card => !meld.Cards.Any(used => ReferenceEquals(used, card))).ToList();
            var next = GetPossibleMelds(rest);
            if (next.Count > 0)
                node = GetBestNode(next, node, rest)!;
            // The strict comparison keeps the first of equally valued paths.
            if (best is null || node.Value > best.Value)
                best = node;
        }
        return best;
    }

    private static int NaturalCount(List<ICanastaCard> meld) => meld.Count(CanastaSharedCoreGameUtils.IsNaturalCard);
}

using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Rules.Sorting;

/// <summary>Sorts a hand: plainly, or into the melds that are worth the most points together.</summary>
public static partial class RommeSharedSortUtils
{
    /// <summary>The sorted cards, then the second copies of any twins, sorted too, then the jokers.</summary>
    public static List<IRommeCard> SortBy(IReadOnlyList<IRommeCard> hand, Comparison<IRommeCard> comparison)
    {
        List<IRommeCard> cards = [.. hand.Where(card => !card.IsJoker())];
        List<IRommeCard> secondCopies = [];
        for (var index = cards.Count - 1; index >= 0; index--)
        {
            var card = cards[index];
            if (!cards.Exists(other => other.Id != card.Id && other.HasSameFaceAs(card)))
                continue;

            secondCopies.Add(card);
            cards.RemoveAt(index);
        }

        var comparer = Comparer<IRommeCard>.Create(comparison);
        return [.. cards.Order(comparer), .. secondCopies.Order(comparer), .. hand.Where(card => card.IsJoker())];
    }

    /// <summary>Moves each ace behind the queen and king of its suit, or else in front of the two and three.</summary>
    public static List<IRommeCard> MoveAcesToBestSpots(IReadOnlyList<IRommeCard> cards)
    {
        List<IRommeCard> result = [.. cards];
        List<IRommeCard> pool = [.. cards];
        foreach (var ace in cards.Where(card => card.Rank == RommeRank.Ace))
        {
            if (TakePair(ace.Suit, RommeRank.King, RommeRank.Queen) is { } king)
            {
                if (king != result[^1])
                    Move(ace, result.IndexOf(king) + 1);
            }
            else if (TakePair(ace.Suit, RommeRank.Two, RommeRank.Three) is { } two)
                Move(ace, result.IndexOf(two));
        }

        return result;

        IRommeCard? TakePair(RommeSuit suit, RommeRank neighbourRank, RommeRank otherRank)
        {
            var neighbour = pool.Find(card => card.Suit == suit && card.Rank == neighbourRank);
            var other = pool.Find(card => card.Suit == suit && card.Rank == otherRank);
            if (neighbour is null || other is null)
                return null;

            pool.Remove(neighbour);
            pool.Remove(other);
            return neighbour;
        }

        void Move(IRommeCard ace, int index)
        {
            result.Remove(ace);
            result.Insert(index, ace);
        }
    }

    /// <summary>The whole hand: its best melds, then the loose cards by suit and rank.</summary>
    public static List<IRommeCard> GetBestSort(
        IReadOnlyList<IRommeCard> hand,
        bool usePresortedMeldsOnHand,
        bool stripUnnecessaryJokers,
        int maxDepth
    )
    {
        var melds = FindBestMelds(hand, usePresortedMeldsOnHand, maxDepth);
        if (stripUnnecessaryJokers)
            melds.ForEach(meld => RemoveBoundaryJokersIfStillValidAndComplete(meld));

        List<IRommeCard> melded = [.. melds.SelectMany(meld => meld)];
        return [.. melded, .. SortBy([.. hand.Except(melded)], RommeCardComparer.CompareBySequencesAcesAtEnd())];
    }

    /// <summary><see cref="GetBestSort"/> for a caller's worker task; it runs on the calling thread.</summary>
    public static Task<List<IRommeCard>> GetBestSortAsync(
        IReadOnlyList<IRommeCard> hand,
        bool usePresortedMeldsOnHand,
        bool stripUnnecessaryJokers,
        int maxDepth
    ) => Task.FromResult(GetBestSort(hand, usePresortedMeldsOnHand, stripUnnecessaryJokers, maxDepth));

    /// <summary>The best melds alone. A single meld that takes the whole hand gives up a card to discard.</summary>
    public static List<List<IRommeCard>> GetBestSortMelds(
        IReadOnlyList<IRommeCard> hand,
        bool usePresortedMeldsOnHand,
        int maxDepth
    )
    {
        var melds = FindBestMelds(hand, usePresortedMeldsOnHand, maxDepth);
        if (melds is [var only] && IsLastMeld(hand, only))
            return WithoutAnEndCard(only) is { } shortened ? [shortened] : [];

        return usePresortedMeldsOnHand ? melds : [.. melds.OrderBy(meld => meld.Count)];
    }

    public static string ToMeldListString(IReadOnlyList<List<IRommeCard>> melds) =>
        $"{melds.Count}\n[{string.Concat(melds.Select(meld => $"\n\t{string.Join(", ", meld)} "))}\n]";

    public static string ToMeldListString(IReadOnlyList<Meld> melds) =>
        $"Melds: {melds.Count}\n[{string.Concat(melds.Select(meld => $"\n\t{meld} "))}\n]";

    private static List<List<IRommeCard>> FindBestMelds(IReadOnlyList<IRommeCard> cards, bool inHandOrder, int maxDepth)
    {
        List<IRommeCard> hand = [.. cards];
        var melds = GetOptimalMelding(FindBestNode(hand, inHandOrder, maxDepth), hand)
            .OrderBy(meld => inHandOrder ? meld.PositionsOnHand[0] : hand.IndexOf(meld.Cards[0]))
            .ToList();

        var jokers = new Queue<IRommeCard>(hand.Where(card => card.IsJoker()));
        foreach (var meld in melds)
            meld.InsertJokers(meld.Cards, jokers.Dequeue);

        return [.. melds.Order(Comparer<Meld>.Create(RommeCardComparer.CompareByMeld())).Select(meld => meld.Cards)];
    }

    private static MeldNode? FindBestNode(List<IRommeCard> hand, bool inHandOrder, int maxDepth)
    {
        if (inHandOrder)
            return new MeldSearch(hand, MeldCandidates.GetPossibleMeldsWithoutReordering(hand), maxDepth).GetBestNode();

        var candidates = MeldCandidates.GetPossibleMelds(hand);
        var search = new MeldSearch(hand, candidates, maxDepth);
        var best = search.GetBestNode();
        if (best is not null && search.IsBeyondImprovement(best))
            return best;

        // These candidates never let a joker stand for a card that the hand holds, which can leave the card free
        // for a set or a second sequence. Should such a sequence make a better path, that path wins.
        var standIns = MeldCandidates.GetSequencesWithStandIns(hand, candidates);
        if (standIns.Count == 0 || !MeldPacking.Fits(hand))
            return best;

        var packed = MeldPacking.Find(hand, [.. candidates, .. standIns]);
        return packed is not null && packed.TotalMeldCount - 1L <= maxDepth && IsBetter(packed, best) ? packed : best;
    }

    private static bool IsBetter(MeldNode node, MeldNode? than) =>
        than is null
        || node.Value > than.Value
        || (node.Value == than.Value && node.TotalMeldCount < than.TotalMeldCount);

    /// <summary>The path's melds, last first. The search goes by faces, so twins are handed out here.</summary>
    private static IEnumerable<Meld> GetOptimalMelding(MeldNode? best, List<IRommeCard> hand)
    {
        List<IRommeCard> unused = [.. hand];
        for (var node = best; node is not null; node = node.Parent)
        {
            var meld = new Meld(node.Meld);
            for (var index = 0; index < meld.Cards.Count; index++)
            {
                if (unused.Find(meld.Cards[index].HasSameFaceAs) is not { } card)
                    continue;

                meld.Cards[index] = card;
                unused.Remove(card);
            }

            yield return meld;
        }
    }
}

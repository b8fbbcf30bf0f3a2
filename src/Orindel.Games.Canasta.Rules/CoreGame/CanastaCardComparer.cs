/*
 * Provides the sort orders for Canasta cards and melds as comparison delegates that yield -1, 0 or
 * 1.
 */
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.CoreGame;

public static class CanastaCardComparer
{
    /// <summary>
    /// Kept in fields so that each call hands out the same delegate instead of creating one.
    /// </summary>
    private static readonly Comparison<ICanastaCard?> byRank = CompareRanks;
    private static readonly Comparison<CanastaSharedSortUtils.Meld?> byMeld = CompareMelds;

    /// <summary>Jokers, twos, threes up to aces; equal ranks by suit.</summary>
    public static Comparison<ICanastaCard?> CompareByRank() => byRank;

    /// <summary>By the first cards: jokers last, the higher suit first, aces last, then by rank.</summary>
    public static Comparison<CanastaSharedSortUtils.Meld?> CompareByMeld() => byMeld;

    private static int CompareRanks(ICanastaCard? card1, ICanastaCard? card2)
    {
        // A missing card counts as equal to any other, so the comparison does not throw on null.
        if (card1 is null || card2 is null)
            return 0;
        var rank = ((int)card1.Rank).CompareTo((int)card2.Rank);
        return rank != 0 ? Math.Sign(rank) : Math.Sign(((int)card1.Suit).CompareTo((int)card2.Suit));
    }

    private static int CompareMelds(CanastaSharedSortUtils.Meld? meld1, CanastaSharedSortUtils.Meld? meld2)
    {
        if (meld1 is { Cards.Count: 0 } || meld2 is { Cards.Count: 0 } || meld1 is null || meld2 is null)
            return 0;
        // The first card alone stands for its meld, so the cards within a meld must be in order
        // before melds are compared.
        var (a, b) = (meld1.Cards[0], meld2.Cards[0]);
        // Jokers are settled before the suits are compared; otherwise their suit would decide
        // their place.
        if (CanastaSharedCoreGameUtils.IsJoker(a))
            return 1;
        if (CanastaSharedCoreGameUtils.IsJoker(b))
            return -1;
        // The reversed sign puts the higher suit first: suit values 1 and 3 give 1, so the second
        // meld goes ahead.
        if (a.Suit != b.Suit)
            return a.Suit < b.Suit ? 1 : -1;
        // Reached only when the suits are equal, so an ace goes last within its suit, not in the
        // whole list.
        if (a.Rank == CanastaRank.Ace)
            return 1;
        if (b.Rank == CanastaRank.Ace)
            return -1;
        return Math.Sign(((int)a.Rank).CompareTo((int)b.Rank));
    }
}

/*
 * Reduces a card to one integer key and orders cards by it, with jokers behind all others. The
 * meld order reuses the sequence order on the first card of each meld.
 */
namespace Orindel.Games.Rummy.Rules.Sorting;

/// <summary>The card orders. Use them with a stable sort, such as <see cref="RommeSharedSortUtils.SortBy"/>.</summary>
public static class RommeCardComparer
{
    /// <summary>
    /// Above any rank but below the 100 that separates suits, so an ace follows its own king and
    /// stays ahead of the next suit.
    /// </summary>
    private const int AcesLast = 50;
    private const int JokersLast = 1000;

    private static readonly Comparison<IRommeCard?> acesAtEnd = By(card => SequenceKey(card, AcesLast));
    private static readonly Comparison<IRommeCard?> acesAtStart = By(card => SequenceKey(card, 0));
    /// <summary>
    /// Aces of all suits share key 999, just ahead of the jokers' 1000, so only a stable sort keeps
    /// their given order.
    /// </summary>
    private static readonly Comparison<IRommeCard?> sets = By(card =>
        card.Rank == RommeRank.Ace ? JokersLast - 1 : (int)card.Rank * 10 + (int)card.Suit
    );
    /// <summary>
    /// A meld that opens with a joker goes last.
    /// </summary>
    private static readonly Comparison<RommeSharedSortUtils.Meld> melds = (a, b) =>
        acesAtEnd(a.Cards.FirstOrDefault(), b.Cards.FirstOrDefault());

    public static Comparison<IRommeCard?> CompareBySequencesAcesAtEnd() => acesAtEnd;

    public static Comparison<IRommeCard?> CompareBySequencesAcesAtStart() => acesAtStart;

    public static Comparison<IRommeCard?> CompareBySets() => sets;

    public static Comparison<RommeSharedSortUtils.Meld> CompareByMeld() => melds;

    private static int SequenceKey(IRommeCard card, int aceKey) =>
        (RommeSuit.Clubs - card.Suit) * 100 + (card.Rank == RommeRank.Ace ? aceKey : (int)card.Rank);

    /// <summary>
    /// A null, as from a meld without cards, ties with everything.
    /// </summary>
    private static Comparison<IRommeCard?> By(Func<IRommeCard, int> naturalKey)
    {
        return (a, b) => a is null || b is null ? 0 : Key(a).CompareTo(Key(b));

        int Key(IRommeCard card) => card.IsJoker() ? JokersLast : naturalKey(card);
    }
}

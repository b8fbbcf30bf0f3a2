/*
 * Builds the comparison that sorts a Tarot hand in either direction. The Excuse is settled first,
 * then cards of one suit by rank, and the rest by their suits' places in SuitOrder.
 */
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Tarot.Rules.CoreGame;

/// <summary>The order of a sorted hand: Clubs, Diamonds, Spades, Hearts, the Excuse, the trumps; or its reverse.</summary>
public static class TarotCardComparer
{
    public static readonly IReadOnlyList<TarotSuit> SuitOrder =
    [
        TarotSuit.Trump,
        TarotSuit.Undefined,
        TarotSuit.Hearts,
        TarotSuit.Spades,
        TarotSuit.Diamonds,
        TarotSuit.Clubs,
    ];

    public static Comparison<ITarotCard?> DefaultComparer(CardOrderPreference preferredOrder)
    {
        // The sign for a first card whose suit stands later in SuitOrder. Ascending, Clubs (5)
        // against Trump (0) gives -1, so Clubs come first.
        var s = preferredOrder == CardOrderPreference.Descending ? 1 : -1;
        return (first, second) =>
        {
            if (first is null || second is null)
                return 0;
            // The Excuse lies between the trumps and the other suits: descending, it gives 1
            // against a trump and -1 against a Heart.
            if (first.Rank == TarotRank.Excuse)
                return second.Rank == TarotRank.Excuse ? 0
                    : second.Suit == TarotSuit.Trump ? s
                    : -s;
            if (second.Rank == TarotRank.Excuse)
                return first.Suit == TarotSuit.Trump ? -s : s;
            if (first.Suit == second.Suit)
            {
                var byRank = first.Rank.CompareTo(second.Rank);
                return preferredOrder == CardOrderPreference.Descending ? -byRank : byRank;
            }
            var (p1, p2) = (IndexOf(first.Suit), IndexOf(second.Suit));
            return p1 > p2 ? s : -s;
        };
    }

    /// <summary>
    /// An unlisted suit gives -1 and so sorts beyond the trumps.
    /// </summary>
    private static int IndexOf(TarotSuit suit)
    {
        for (var index = 0; index < SuitOrder.Count; index++)
            if (SuitOrder[index] == suit)
                return index;
        return -1;
    }
}

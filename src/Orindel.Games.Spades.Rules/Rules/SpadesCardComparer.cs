/*
 * Sorts a hand by suit and then by rank, through a comparison built for the preferred direction.
 * SuitOrder is read backwards: a lower index puts a suit's cards later, so Spades at 1 follow
 * Diamonds at 4.
 */
using Orindel.Games.Spades.Rules.Model;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Spades.Rules.Rules;

/// <summary>The order of a sorted hand: Diamonds, Clubs, Hearts, Spades, each from Two up; or all of it reversed.</summary>
public static class SpadesCardComparer
{
    public static readonly IReadOnlyList<SpadesSuit> SuitOrder =
    [
        SpadesSuit.Undefined,
        SpadesSuit.Spades,
        SpadesSuit.Hearts,
        SpadesSuit.Clubs,
        SpadesSuit.Diamonds,
    ];

    public static Comparison<ISpadesCard?> DefaultComparer(CardOrderPreference preferredOrder)
    {
        var sign = preferredOrder == CardOrderPreference.Descending ? -1 : 1;
        return (a, b) =>
        {
            if (a is null || b is null)
                return 0;
            if (a.Suit == b.Suit)
                return sign * ((int)a.Rank).CompareTo((int)b.Rank);
            // Equal suits have returned above, so listed suits cannot tie here. Ascending, Hearts
            // (2) against Clubs (3) gives 1: the heart comes after.
            return sign * (Position(a.Suit) <= Position(b.Suit) ? 1 : -1);
        };
    }

    private static int Position(SpadesSuit suit)
    {
        for (var i = 0; i < SuitOrder.Count; i++)
            if (SuitOrder[i] == suit)
                return i;
        return SuitOrder.Count;
    }
}

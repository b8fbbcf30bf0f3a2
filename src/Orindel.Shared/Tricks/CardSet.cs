/*
 * Represents a set of cards numbered 0 to 127 as one 128-bit value, one bit per card.
 */
namespace Orindel.Shared.Tricks;

/// <summary>Bit sets of cards.</summary>
public static class CardSet
{
    /// <summary>
    /// The shift count wraps at 128, so card 128 would give the bit of card 0.
    /// </summary>
    public static UInt128 Of(int card) => UInt128.One << card;

    public static UInt128 Of(IEnumerable<int> cards) => cards.Aggregate(UInt128.Zero, (set, card) => set | Of(card));

    public static bool Has(UInt128 set, int card) => (set & Of(card)) != UInt128.Zero;

    public static int Count(UInt128 set) => (int)UInt128.PopCount(set);

    public static IEnumerable<int> Cards(UInt128 set)
    {
        while (set != UInt128.Zero)
        {
            var card = (int)UInt128.TrailingZeroCount(set);
            yield return card;
            // Clears the lowest set bit: 1100 & 1011 leaves 1000, so cards come out in ascending
            // order.
            set &= set - UInt128.One;
        }
    }
}

/*
 * Numbers the suits from the lowest, diamonds, to the highest, clubs; -1 stands outside that
 * order.
 */
namespace Orindel.Games.Skat.Rules;

public enum SimSkatSuitValue
{
    Unknown = -1,
    Diamonds = 0,
    Hearts = 1,
    Spades = 2,
    Clubs = 3,
}

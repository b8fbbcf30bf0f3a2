/*
 * Base values that SimSkatHelper multiplies by tops plus level.
 */
namespace Orindel.Games.Skat.Rules;

public enum SimSkatBasicValue
{
    Diamonds = 9,
    Hearts = 10,
    Spades = 11,
    Clubs = 12,
    Grand = 24,
    Ouvert = 24,
}

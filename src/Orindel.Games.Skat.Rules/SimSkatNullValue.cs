/*
 * Gives each null game its fixed value, which rises with hand and with ouvert.
 */
namespace Orindel.Games.Skat.Rules;

public enum SimSkatNullValue
{
    Null = 23,
    NullHand = 35,
    NullOuvert = 46,
    NullHandOuvert = 59,
}

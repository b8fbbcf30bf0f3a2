/*
 * Orders the ranks by number, which scoring and sequence arithmetic use directly, so ace to king
 * must stay consecutive.
 */
namespace Orindel.Games.Rummy.Rules;

public enum RommeRank
{
    Undefined = -1,
    Joker = 0,
    Ace = 1,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
}

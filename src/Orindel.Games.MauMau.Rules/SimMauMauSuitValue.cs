/*
 * Numbers the suits; card ids and nominate actions depend on this order.
 */
namespace Orindel.Games.MauMau.Rules;

public enum SimMauMauSuitValue
{
    Unknown = -1,
    Diamonds = 0,
    Hearts = 1,
    Spades = 2,
    Clubs = 3,
}

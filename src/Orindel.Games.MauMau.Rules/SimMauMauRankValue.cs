/*
 * Orders the ranks from Two to Ace; card ids and value tables depend on these numbers.
 */
namespace Orindel.Games.MauMau.Rules;

public enum SimMauMauRankValue
{
    Unknown = -1,
    Two = 0,
    Three = 1,
    Four = 2,
    Five = 3,
    Six = 4,
    Seven = 5,
    Eight = 6,
    Nine = 7,
    Ten = 8,
    Jack = 9,
    Queen = 10,
    King = 11,
    Ace = 12,
}

/*
 * Splits a card id into suit and rank, so the enum values are part of the arithmetic.
 */
namespace Orindel.Games.Skat.Table.Cards;

/// <summary>The suits in the order of a card's id: suit × 8 + rank.</summary>
public enum SkatSuit
{
    Undefined = -1,
    Diamonds = 0,
    Hearts = 1,
    Spades = 2,
    Clubs = 3,
}

public enum SkatRank
{
    Undefined = -1,
    Seven = 0,
    Eight = 1,
    Nine = 2,
    Queen = 3,
    King = 4,
    Ten = 5,
    Ace = 6,
    Jack = 7,
}

public static class SkatCards
{
    public const int Count = 32;

    public static bool IsCard(int id) => id is >= 0 and < Count;

    /// <summary>
    /// Id 31 gives 31 / 8 = 3, clubs. Without the check, -1 / 8 would be 0 and read as diamonds.
    /// </summary>
    public static SkatSuit SuitOf(int id) => IsCard(id) ? (SkatSuit)(id / 8) : SkatSuit.Undefined;

    public static SkatRank RankOf(int id) => IsCard(id) ? (SkatRank)(id % 8) : SkatRank.Undefined;
}

namespace Orindel.Games.Skat.Table.Piles;

/// <summary>The places on the table. Hands and won tricks are one a seat, by the seat counted from the local player.</summary>
public enum SkatPileType
{
    Deck,
    Hand,
    Skat,
    Trick,
    Tricks,

    /// <summary>The two cards that the local player puts down after taking the skat.</summary>
    PushSkat,
}

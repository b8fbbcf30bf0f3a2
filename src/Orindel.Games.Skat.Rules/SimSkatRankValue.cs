namespace Orindel.Games.Skat.Rules;

/// <summary>A card's rank, in the order of its id within the suit.</summary>
public enum SimSkatRankValue
{
    Seven = 0,
    Eight = 1,
    Nine = 2,
    Queen = 3,
    King = 4,
    Ten = 5,
    Ace = 6,
    Jack = 7,
}

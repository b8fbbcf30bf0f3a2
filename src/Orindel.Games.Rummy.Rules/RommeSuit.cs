namespace Orindel.Games.Rummy.Rules;

public enum RommeSuit
{
    /// <summary>A face-down card's suit, and a joker's.</summary>
    Undefined = -1,
    Diamonds = 0,
    Hearts = 1,
    Spades = 2,
    Clubs = 3,
}

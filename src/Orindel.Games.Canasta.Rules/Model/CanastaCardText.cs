/*
 * Turns a suit or a rank into its short symbol through two overloads; CanastaCardVo.ToString joins
 * them, suit first, after the card's id.
 */
namespace Orindel.Games.Canasta.Rules.Model;

/// <summary>The short names by which logs and card views print a card.</summary>
public static class CanastaCardText
{
    public static string Of(CanastaSuit suit) =>
        suit switch
        {
            CanastaSuit.Diamonds => "♦",
            CanastaSuit.Hearts => "♥",
            CanastaSuit.Spades => "♠",
            CanastaSuit.Clubs => "♣",
            _ => "☆",
        };

    /// <summary>
    /// Number ranks print as their value plus one, so Ten, which is 9, gives "10"; without its own
    /// arm a Jack would print as 11.
    /// </summary>
    public static string Of(CanastaRank rank) =>
        rank switch
        {
            CanastaRank.Undefined => "?",
            CanastaRank.Joker => "Jo",
            CanastaRank.Jack => "J",
            CanastaRank.Queen => "Q",
            CanastaRank.King => "K",
            CanastaRank.Ace => "A",
            _ => ((int)rank + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
}

/*
 * Turns suits and ranks into the short texts from which TarotCardVo builds its own text, such as
 * "K♥".
 */
namespace Orindel.Games.Tarot.Rules.Model;

/// <summary>The short text forms of suits and ranks; a value out of range has the empty text.</summary>
public static class TarotCardText
{
    public static string Of(TarotSuit suit) =>
        suit switch
        {
            TarotSuit.Undefined => "?",
            TarotSuit.Diamonds => "♦",
            TarotSuit.Hearts => "♥",
            TarotSuit.Spades => "♠",
            TarotSuit.Clubs => "♣",
            TarotSuit.Trump => "☆",
            _ => "",
        };

    /// <summary>
    /// Pip cards and trumps share the numbers 1 to 21, so both print as digits: 21 gives "21", 22
    /// gives "J" and 26 gives the empty text. The invariant culture keeps the digits free of the
    /// machine's locale.
    /// </summary>
    public static string Of(TarotRank rank) =>
        rank switch
        {
            TarotRank.Undefined => "?",
            TarotRank.Excuse => "E",
            >= TarotRank.One and <= TarotRank.TwentyOne => ((int)rank).ToString(
                System.Globalization.CultureInfo.InvariantCulture
            ),
            TarotRank.Jack => "J",
            TarotRank.Knight => "C",
            TarotRank.Queen => "Q",
            TarotRank.King => "K",
            _ => "",
        };
}

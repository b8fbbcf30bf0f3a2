/*
 * Helpers that judge a card's face and turn ranks and suits into text for display and for the
 * notation in RommeCards.
 */
namespace Orindel.Games.Rummy.Rules;

public static class RommeCardExtensions
{
    public static bool IsJoker(this IRommeCard card) => card.Rank == RommeRank.Joker;

    /// <summary>
    /// Ignores the id, so the copies of a card from different decks count as equal.
    /// </summary>
    public static bool HasSameFaceAs(this IRommeCard card, IRommeCard other) =>
        card.Rank == other.Rank && card.Suit == other.Suit;

    public static int Points(this IRommeCard card) => RommeCoreGameSettings.RankScoreValues[card.Rank];

    /// <summary>
    /// RommeCards.Parse finds a rank by this text, so the texts must stay distinct. Two to Ten
    /// print their enum value, as in 10.
    /// </summary>
    public static string ToText(this RommeRank rank) =>
        rank switch
        {
            RommeRank.Undefined => "?",
            RommeRank.Joker => "Jo",
            RommeRank.Ace => "A",
            >= RommeRank.Two and <= RommeRank.Ten => $"{(int)rank}",
            RommeRank.Jack => "J",
            RommeRank.Queen => "Q",
            RommeRank.King => "K",
            _ => "",
        };

    public static string ToSymbol(this RommeSuit suit) =>
        suit switch
        {
            RommeSuit.Undefined => "☆",
            RommeSuit.Diamonds => "♦",
            RommeSuit.Hearts => "♥",
            RommeSuit.Spades => "♠",
            RommeSuit.Clubs => "♣",
            _ => "",
        };
}

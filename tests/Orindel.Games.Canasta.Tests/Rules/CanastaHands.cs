/*
 * Turns short text into cards and cards back into text, so the rule tests can write hands and
 * expected melds as plain strings.
 */
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Tests.Rules;

/// <summary>Cards from short text: "7D", "10H", "3S", "Jo"; each gets the next id.</summary>
internal static class CanastaHands
{
    /// <summary>
    /// Ids count up from firstId, so groups parsed with different starts stay distinct; empty text
    /// gives an empty list.
    /// </summary>
    public static List<ICanastaCard> Parse(string text, int firstId = 0) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((token, i) => Card(token, firstId + i))];

    public static CanastaCardVo Card(string token, int id) =>
        token == "Jo" ? new(id, CanastaRank.Joker, CanastaSuit.Undefined) : new(id, Rank(token[..^1]), Suit(token[^1]));

    public static string Text(IEnumerable<ICanastaCard> cards) => string.Join(" ", cards.Select(Text));

    /// <summary>
    /// The joker is handled first, because its undefined suit has no letter.
    /// </summary>
    public static string Text(ICanastaCard card) =>
        card.Rank == CanastaRank.Joker ? "Jo" : CanastaCardText.Of(card.Rank) + "DHSC"[(int)card.Suit];

    /// <summary>
    /// Number ranks lie one below their number: "2" gives 1 and "10" gives 9.
    /// </summary>
    private static CanastaRank Rank(string text) =>
        text switch
        {
            "J" => CanastaRank.Jack,
            "Q" => CanastaRank.Queen,
            "K" => CanastaRank.King,
            "A" => CanastaRank.Ace,
            _ => (CanastaRank)(int.Parse(text, System.Globalization.CultureInfo.InvariantCulture) - 1),
        };

    /// <summary>
    /// The letter's position is the suit's value, D = 0 to C = 3, matching the lookup in Text.
    /// </summary>
    private static CanastaSuit Suit(char letter) => (CanastaSuit)"DHSC".IndexOf(letter);
}

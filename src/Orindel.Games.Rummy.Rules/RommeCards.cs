/*
 * Builds the full deck and converts cards to and from a short text. Parse and Format share the
 * rank texts of RommeCardExtensions and the suit letters below, so both directions change
 * together. Ids are not part of the text: parsing numbers the cards afresh by position.
 */
namespace Orindel.Games.Rummy.Rules;

/// <summary>The deck, and a short notation for writing cards down: "10H QS Jo".</summary>
public static class RommeCards
{
    /// <summary>
    /// A letter's position is the numeric value of its suit, so the order must match RommeSuit.
    /// </summary>
    private const string SuitLetters = "DHSC";

    /// <summary>All 110 cards, in order.</summary>
    public static List<RommeCardVo> NewDeck()
    {
        // Decks, then suits, then ranks. The lower bound of Ace leaves out the undefined rank and
        // the joker, which is added separately.
        var naturals =
            from deck in Enumerable.Range(0, RommeCoreGameSettings.NumberOfCardDecks)
            from suit in Enum.GetValues<RommeSuit>()
            from rank in Enum.GetValues<RommeRank>()
            where suit != RommeSuit.Undefined && rank >= RommeRank.Ace
            select (suit, rank);
        var jokers = Enumerable.Repeat(
            (suit: RommeSuit.Undefined, rank: RommeRank.Joker),
            RommeCoreGameSettings.NumberOfJokers
        );
        // The id is the card's place in this order, so jokers get the highest ids and any
        // reordering renumbers the deck.
        return
        [
            .. naturals
                .Concat(jokers)
                .Select(
                    (face, id) =>
                        new RommeCardVo
                        {
                            Id = id,
                            Suit = face.suit,
                            Rank = face.rank,
                        }
                ),
        ];
    }

    /// <summary>Reads cards separated by blanks, and numbers them from 0.</summary>
    public static List<RommeCardVo> Parse(string cards) =>
        [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((card, id) => Parse(card, id))];

    /// <summary>
    /// The last character is the suit and the rest the rank: 10H splits into 10 and H, which is
    /// index 1. The joker is tested first, as Jo would otherwise split into the rank J and the
    /// letter o. An unknown rank makes First throw.
    /// </summary>
    public static RommeCardVo Parse(string card, int id) =>
        card == RommeRank.Joker.ToText()
            ? new()
            {
                Id = id,
                Rank = RommeRank.Joker,
                Suit = RommeSuit.Undefined,
            }
            : new()
            {
                Id = id,
                Rank = Enum.GetValues<RommeRank>().First(rank => rank.ToText() == card[..^1]),
                Suit = (RommeSuit)SuitLetters.IndexOf(card[^1]),
            };

    /// <summary>
    /// A negative suit, as a joker has, gets no letter, since it cannot index the string.
    /// </summary>
    public static string Format(IEnumerable<IRommeCard> cards) =>
        string.Join(' ', cards.Select(card => card.Rank.ToText() + (card.Suit < 0 ? "" : SuitLetters[(int)card.Suit])));
}

/*
 * Collects the fixed numbers of a Canasta match: deck make-up, meld limits, bonus scores, and
 * tables by player count and by card. The card points are built once, when the class is
 * initialized, and are read by exact key.
 */
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.CoreGame;

public static class CanastaCoreGameSettings
{
    /// <summary>
    /// Follows from the two lines below: 2 decks of 52 make 104, and 4 jokers bring it to 108.
    /// Change the three together.
    /// </summary>
    public const int NumberOfCards = 108;
    public const int NumberOfCardDecks = 2;
    public const int NumberOfJokers = 4;
    public const int NumberOfMinMeldCards = 3;
    public const int NumberOfMeldMinNaturalCards = 2;
    /// <summary>
    /// With at most 3 wild cards, a canasta of 7 holds at least 4 natural ones.
    /// </summary>
    public const int NumberOfMeldMaxWildCards = 3;
    public const int NumberOfCanastaCards = 7;
    public const int NumberOfRedThrees = 4;
    public const int MixedCanastaScore = 300;
    public const int PureCanastaScore = 500;
    public const int GoingOutScore = 300;
    public const int GoingOutHandCanastaScore = 400;
    /// <summary>
    /// Equals the four red threes at 100 each from the card table plus the bonus part of 400 below,
    /// so the total must not be added on top of the cards' own points.
    /// </summary>
    public const int AllRedThreesScore = 800;
    public const int AllRedThreesScoreBonusPart = 400;

    /// <summary>
    /// Has no entry for 5 players, so indexing with 5 throws; the team table below has the same
    /// keys and must keep them.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, int> NumberOfDealCardsPerPlayer = new Dictionary<int, int>
    {
        [2] = 15,
        [3] = 13,
        [4] = 11,
        [6] = 11,
    };

    /// <summary>
    /// Divides the players into teams: 4 players make 2 teams of two, 6 make 3, while 2 or 3 play
    /// singly.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, int> NumberOfPlayerInTeam = new Dictionary<int, int>
    {
        [2] = 1,
        [3] = 1,
        [4] = 2,
        [6] = 2,
    };

    /// <summary>Card points by (suit, rank); suit -1 stands for any suit.</summary>
    public static readonly IReadOnlyDictionary<(CanastaSuit Suit, CanastaRank Rank), int> CardScoreValues =
        BuildCardScoreValues();

    /// <summary>Whether cards the receiver may not see travel as their ids alone.</summary>
    public static bool ObfuscateOpponentCards { get; set; } = true;

    private static Dictionary<(CanastaSuit, CanastaRank), int> BuildCardScoreValues()
    {
        const CanastaSuit any = CanastaSuit.Undefined;
        // Threes are entered by suit and the other ranks only under the undefined suit, so a
        // lookup must choose its key by rank: (Spades, Ace) is absent, and so is (Undefined,
        // Three).
        var values = new Dictionary<(CanastaSuit, CanastaRank), int>
        {
            [(any, CanastaRank.Joker)] = 50,
            [(any, CanastaRank.Two)] = 20,
            [(CanastaSuit.Diamonds, CanastaRank.Three)] = 100,
            [(CanastaSuit.Hearts, CanastaRank.Three)] = 100,
            [(CanastaSuit.Spades, CanastaRank.Three)] = 5,
            [(CanastaSuit.Clubs, CanastaRank.Three)] = 5,
            [(any, CanastaRank.Ace)] = 20,
            [(any, CanastaRank.Undefined)] = -1,
        };
        // Fills in the ranks left out above: Four to Seven count 5, Eight to King 10. The loop
        // relies on these ranks having consecutive enum values.
        for (var rank = CanastaRank.Four; rank <= CanastaRank.King; rank++)
            values[(any, rank)] = rank <= CanastaRank.Seven ? 5 : 10;
        return values;
    }
}

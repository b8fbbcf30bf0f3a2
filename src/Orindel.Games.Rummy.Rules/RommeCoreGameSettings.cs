/*
 * Holds the rummy deck's sizes, the deal and the points of each rank; two decks of 52 and 6 jokers
 * make the 110 cards.
 */
using System.Collections.Frozen;

namespace Orindel.Games.Rummy.Rules;

public static class RommeCoreGameSettings
{
    public const int NumberOfCards = 110;
    public const int NumberOfCardDecks = 2;
    public const int NumberOfJokers = 6;
    public const int NumberOfDealCardsPerPlayer = 13;

    public static bool ObfuscateOpponentCards { get; set; } = true;

    /// <summary>
    /// Number ranks count their own value, capped at 10: a seven gives 7, and a queen, rank 12,
    /// gives 10.
    /// </summary>
    public static readonly FrozenDictionary<RommeRank, int> RankScoreValues = Enum.GetValues<RommeRank>()
        .ToFrozenDictionary(
            rank => rank,
            rank =>
                rank switch
                {
                    RommeRank.Joker => 20,
                    RommeRank.Ace => 11,
                    _ => Math.Min((int)rank, 10),
                }
        );
}

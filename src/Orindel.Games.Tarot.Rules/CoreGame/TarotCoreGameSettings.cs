/*
 * Supplies the numbers that Tarot scoring, bidding and dealing rest on, and builds the deck. Deck
 * walks the suit and rank lists in order, so reordering a list changes the card ids.
 * TryGetGuardWithoutScore reads the hand score table, whose rows Scores makes. All of it is static
 * and shared by the whole process, including the one setting that can be changed at run time.
 */
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Rules.CoreGame;

/// <summary>The game's fixed numbers and tables.</summary>
public static class TarotCoreGameSettings
{
    /// <summary>
    /// Four suits of 14 cards, 21 trumps and the Excuse: 56 + 21 + 1, the number that Deck yields.
    /// </summary>
    public const int NumberOfCards = 78;
    /// <summary>
    /// The sum of the card scores below: 3 oudlers 13.5, 4 kings 18, 4 queens 14, 4 knights 10, 4
    /// jacks 6, 40 pips 20 and the other 19 trumps 9.5 make 91. A change to one of them must keep
    /// this in step.
    /// </summary>
    public const int TotalScoreNumber = 91;
    public const float PipScore = 0.5f;
    public const float JackScore = 1.5f;
    public const float KnightScore = 2.5f;
    public const float QueenScore = 3.5f;
    public const float KingScore = 4.5f;
    public const float TrumpScore = 0.5f;
    public const float OudlerScore = 4.5f;
    public const int BaseBonus = 25;
    public const int PetitAuBoutBonus = 10;
    public const int AnnouncedSlamBonus = 400;
    public const int UnannouncedSlamBonus = 200;
    public const int SlamFailureBonus = -200;
    public const int EvaluatedHandScoreModifier = 5;

    public static readonly IReadOnlyDictionary<TarotHandfulType, int> HandfulBonus = new Dictionary<
        TarotHandfulType,
        int
    >
    {
        [TarotHandfulType.Single] = 20,
        [TarotHandfulType.Double] = 40,
        [TarotHandfulType.Triple] = 60,
    };

    /// <summary>By number of players: the trumps a single, a double and a triple handful need.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<int>> HandfulBonusRequiredTrumps = new Dictionary<
        int,
        IReadOnlyList<int>
    >
    {
        [3] = [13, 15, 18],
        [4] = [10, 13, 15],
        [5] = [8, 10, 13],
    };

    /// <summary>
    /// Pass has no entry, so indexing with it throws; look up only contracts that are played.
    /// </summary>
    public static readonly IReadOnlyDictionary<TarotContractType, int> ContractMultiplier = new Dictionary<
        TarotContractType,
        int
    >
    {
        [TarotContractType.Small] = 1,
        [TarotContractType.Guard] = 2,
        [TarotContractType.GuardWithout] = 4,
        [TarotContractType.GuardAgainst] = 6,
    };

    /// <summary>By oudlers in the attackers' tricks: the card points they need.</summary>
    public static readonly IReadOnlyDictionary<int, int> PointsToWin = new Dictionary<int, int>
    {
        [0] = 56,
        [1] = 51,
        [2] = 41,
        [3] = 36,
    };

    /// <summary>
    /// This order fixes the ids in Deck: Diamonds 0 to 13, Hearts 14 to 27, Spades 28 to 41, Clubs
    /// 42 to 55.
    /// </summary>
    public static readonly IReadOnlyList<TarotSuit> PipSuits =
    [
        TarotSuit.Diamonds,
        TarotSuit.Hearts,
        TarotSuit.Spades,
        TarotSuit.Clubs,
    ];

    /// <summary>
    /// The cast relies on TarotRank numbering the pips 1 to 10.
    /// </summary>
    public static readonly IReadOnlyList<TarotRank> PipRanks =
    [
        .. Enumerable.Range(1, 10).Select(rank => (TarotRank)rank),
    ];

    public static readonly IReadOnlyList<TarotRank> FaceRanks =
    [
        TarotRank.Jack,
        TarotRank.Knight,
        TarotRank.Queen,
        TarotRank.King,
    ];

    /// <summary>
    /// The first ten are the same enum values as PipRanks, so a rank alone does not tell a trump
    /// from a pip; the suit must be checked too.
    /// </summary>
    public static readonly IReadOnlyList<TarotRank> TrumpRanks =
    [
        .. Enumerable.Range(1, 21).Select(rank => (TarotRank)rank),
    ];

    /// <summary>By number of players: the evaluated hand score that each contract asks for.</summary>
    public static readonly IReadOnlyDictionary<
        int,
        IReadOnlyDictionary<TarotContractType, int>
    > ContractToEvaluatedHandScoreMap = new Dictionary<int, IReadOnlyDictionary<TarotContractType, int>>
    {
        [3] = Scores(50, 66, 81, 90),
        [4] = Scores(45, 61, 76, 86),
        [5] = Scores(41, 55, 69, 78),
    };

    /// <summary>Whether the opponents' cards are obfuscated.</summary>
    public static bool ObfuscateOpponentCards { get; set; } = true;

    /// <summary>
    /// Four players give true and 76; a number without a row, such as 2, gives false and -1.
    /// </summary>
    public static bool TryGetGuardWithoutScore(int numberOfPlayers, out int guardWithoutScore)
    {
        if (
            ContractToEvaluatedHandScoreMap.TryGetValue(numberOfPlayers, out var map)
            && map.TryGetValue(TarotContractType.GuardWithout, out guardWithoutScore)
        )
            return true;
        guardWithoutScore = -1;
        return false;
    }

    /// <summary>The whole deck, ids 0 to 77 in suit order, the Excuse last.</summary>
    public static IReadOnlyList<TarotCardVo> Deck()
    {
        List<TarotCardVo> deck = [];
        // The count before each add is the new card's id, so an id is also the card's index: the
        // King of Diamonds gets 13, the first trump 56, the Excuse 77.
        foreach (var suit in PipSuits)
        foreach (var rank in PipRanks.Concat(FaceRanks))
            deck.Add(new(deck.Count, rank, suit));
        foreach (var rank in TrumpRanks)
            deck.Add(new(deck.Count, rank, TarotSuit.Trump));
        deck.Add(new(deck.Count, TarotRank.Excuse, TarotSuit.Undefined));
        return deck;
    }

    /// <summary>
    /// Pass is added here with 0, so each row of the table holds it as well as the four contracts
    /// named by the arguments.
    /// </summary>
    private static Dictionary<TarotContractType, int> Scores(int small, int guard, int without, int against) =>
        new()
        {
            [TarotContractType.Pass] = 0,
            [TarotContractType.Small] = small,
            [TarotContractType.Guard] = guard,
            [TarotContractType.GuardWithout] = without,
            [TarotContractType.GuardAgainst] = against,
        };
}

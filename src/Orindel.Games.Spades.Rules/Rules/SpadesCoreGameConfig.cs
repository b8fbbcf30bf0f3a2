namespace Orindel.Games.Spades.Rules.Rules;

/// <summary>The rule values of one game mode.</summary>
public sealed record SpadesCoreGameConfigValues(
    int PositiveTargetScore,
    int NegativeTargetScore,
    int BagPenaltyThreshold,
    int BagScore,
    int BagOvertrickScore,
    int BagPenaltyScore,
    int BlindBidRoundThreshold,
    int NilScore,
    int BlindNilScore,
    IReadOnlyDictionary<int, int> EvaluatedHandScoreToBiddingMap
)
{
    /// <summary>What a team loses each time its bags reach the threshold, as the table shows it: -50.</summary>
    public int BagPenalty => -BagPenaltyScore * BagPenaltyThreshold;

    /// <summary>The bid for an evaluated hand score: the value of the highest key that the score reaches.</summary>
    public int Proposal(int handScore) =>
        EvaluatedHandScoreToBiddingMap
            .Where(entry => entry.Key <= handScore)
            .Select(entry => entry.Value)
            .LastOrDefault();
}

public static class SpadesCoreGameConfig
{
    public const int NumberOfCards = 52;
    public const int NumberOfPlayers = 4;
    public const int CardsPerHand = NumberOfCards / NumberOfPlayers;
    public const int GamesWithBiddingHelpNewPlayer = 5;
    public const int GamesWithBiddingHelpSkilledPlayer = 0;
    public const int NumberOfFtueGames = 1;
    public const int NumberOfExtendedFtueGames = 4;

    /// <summary>Opponents' faces are not disclosed to a client.</summary>
    public static bool ObfuscateOpponentCards => true;

    public static readonly SortedDictionary<int, int> HandScore2TeamsMap = new()
    {
        [0] = 0,
        [3] = 1,
        [6] = 2,
        [9] = 3,
        [12] = 4,
        [15] = 5,
    };

    public static readonly SortedDictionary<int, int> HandScore4TeamsMap = new(HandScore2TeamsMap);

    /// <summary>By team count: 2 is two partnerships, 4 every player alone.</summary>
    public static readonly IReadOnlyDictionary<int, SpadesCoreGameConfigValues> TeamToConfigValuesMap = new Dictionary<
        int,
        SpadesCoreGameConfigValues
    >
    {
        [2] = new(70, -70, 5, 10, 1, 10, 1, 100, 200, HandScore2TeamsMap),
        [4] = new(40, -40, 5, 10, 1, 10, 1, 100, 200, HandScore4TeamsMap),
    };

    /// <summary>Null for a team count other than 2 or 4.</summary>
    public static SpadesCoreGameConfigValues? GetConfigValuesByTeamCount(int numberOfTeams) =>
        TeamToConfigValuesMap.GetValueOrDefault(numberOfTeams);
}

namespace Orindel.Games.Rummy.Rules;

/// <summary>The keys that both rummy games add to a profile's statistics. The "averages" are stored as totals.</summary>
public static class RommePlayerStatistics
{
    public const string HandRummyPlayed = "HandRummyPlayed";
    public const string PointsPerGame = "PoinsPerGame";
    public const string HighestPointsPerGame = "HighestPointsPerGame";
    public const string AverageMeldsPerGame = "AverageMeldsPerGame";

    /// <summary>Counts won games only.</summary>
    public const string AverageTurnsToDeclare = "AverageTurnsToDeclare";
    public const string AverageNumberOfSequences = "AverageNumberOfSequences";
    public const string AverageNumberOfSets = "AverageNumberOfSets";

    /// <summary>Rummy has no favourite.</summary>
    public static string GetFavoriteRuleSet(IReadOnlyDictionary<string, long> statistics, string defaultRuleSet) =>
        defaultRuleSet;
}

/*
 * Holds the keys of Canasta's player statistics as compile-time strings.
 */
namespace Orindel.Games.Canasta.Rules;

/// <summary>The Canasta statistics of a player's public profile, each named after itself.</summary>
public static class CanastaPlayerStatistics
{
    /// <summary>
    /// Through nameof the identifier is the value: renaming a constant here also changes its text,
    /// and data kept under the old text no longer matches. As constants they are copied into the
    /// assemblies that use them, which need a rebuild after a change.
    /// </summary>
    public const string HandCanastaPlayed = nameof(HandCanastaPlayed);
    public const string PointsPerGame = nameof(PointsPerGame);
    public const string HighestPointsPerGame = nameof(HighestPointsPerGame);
    public const string AverageMeldsPerGame = nameof(AverageMeldsPerGame);
    public const string AverageTurnsToDeclare = nameof(AverageTurnsToDeclare);
    public const string AverageNumberOfSets = nameof(AverageNumberOfSets);
    public const string NaturalCanastas = nameof(NaturalCanastas);
    public const string MixedCanastas = nameof(MixedCanastas);
    public const string NaturalCanastasPercentage = nameof(NaturalCanastasPercentage);
    public const string RedThrees = nameof(RedThrees);
    public const string FrozeDiscardPile = nameof(FrozeDiscardPile);
    public const string PickedUpFrozenDiscardPile = nameof(PickedUpFrozenDiscardPile);
    public const string HighestScore = nameof(HighestScore);
}

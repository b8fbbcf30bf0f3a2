namespace Orindel.Shared.Games.Stores;

/// <summary>How one game of one environment is published in the Android store.</summary>
public sealed class GooglePlayAppInfo
{
    public required GameId GameId { get; init; }
    public required EnvironmentIdReference EnvironmentId { get; init; }
    public string ProjectTag { get; init; } = "001";
    public string? TrackName { get; init; }
    public bool Release { get; init; }
    public bool SendForReview { get; init; }
    public required string PackageName { get; init; }
}

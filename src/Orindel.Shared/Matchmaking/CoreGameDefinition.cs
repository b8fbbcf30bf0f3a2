/*
 * Holds the rules, counts, seed and pacing that a Match carries as its GameDefinition. Unset
 * counts stay 0, while the seed and the ticket rate start at -1 and both factors at 1.
 */
namespace Orindel.Shared.Matchmaking;

/// <summary>A match's settings.</summary>
public sealed class CoreGameDefinition
{
    public string? Ruleset { get; set; }
    public int NumberOfRounds { get; set; }
    public int NumberOfPlayers { get; set; }
    public int NumberOfTeams { get; set; }
    public int RandomSeed { get; set; } = -1;
    public string? FakeGameSet { get; set; }
    public float MoveTimeoutFactor { get; set; } = 1;
    public float UnresponsiveMovesFactor { get; set; } = 1;
    public string NonHumanAiType { get; set; } = AiType.Default;
    public string FtueType { get; set; } = Matchmaking.FtueType.None;
    public int MatchedTicketsPerMinute { get; set; } = -1;
}

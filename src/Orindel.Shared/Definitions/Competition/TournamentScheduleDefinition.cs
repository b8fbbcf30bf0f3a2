/*
 * Ties a tournament definition and a trophy, both by id, to absolute tease, start and end times,
 * with buffers in seconds for the last join and last game start.
 */
namespace Orindel.Shared.Definitions.Competition;

/// <summary>One dated run of a tournament.</summary>
public sealed class TournamentScheduleDefinition
{
    public string DefinitionId { get; set; } = "";
    public string TrophyId { get; set; } = "";
    public DateTime TeaseTime { get; set; }
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }
    public int BufferTimeLastGameStartInSeconds { get; set; }
    public int BufferTimeLastJoinInSeconds { get; set; }
}

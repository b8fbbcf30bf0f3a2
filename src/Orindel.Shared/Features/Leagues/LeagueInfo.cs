using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Leagues;

/// <summary>A league's schedule.</summary>
public sealed class LeagueInfo
{
    public string LeagueId { get; set; } = "";
    public Timestamp StartTime { get; set; }
    public Timestamp EndTime { get; set; }
    public int CurrentSeason { get; set; }

    /// <summary>Zero while the league runs on the older scheme.</summary>
    public Timestamp EndingSeasonStartTime { get; set; }
}

/*
 * Lists league seasons with their times, the newest last when added through AddHistoryInfo.
 */
namespace Orindel.Shared.Features.Leagues;

public sealed class LeagueHistoryInfos
{
    public List<LeagueHistoryInfo> Entries { get; set; } = [];
}

public sealed class LeagueHistoryInfo
{
    public int SeasonId { get; set; }
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }
}

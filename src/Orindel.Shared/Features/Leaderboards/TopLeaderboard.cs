namespace Orindel.Shared.Features.Leaderboards;

/// <summary>The best scores of one competition.</summary>
public sealed class TopLeaderboard
{
    public int MaxEntries { get; set; }
    public List<TopLeaderboardEntry> Entries { get; set; } = [];
    public bool IsClosed { get; set; }
}

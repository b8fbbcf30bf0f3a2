/*
 * Keeps past tournaments as a list of entries, each with its final result and the earlier runs.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Tournaments;

public sealed class TournamentHistory
{
    public List<TournamentHistoryEntry> Entries { get; set; } = [];
}

public sealed class TournamentHistoryEntry
{
    public string TournamentId { get; set; } = "";
    public DateTime StartTime { get; set; } = DateTime.UnixEpoch;
    public DateTime EndTime { get; set; }
    public int RestartCount { get; set; }
    /// <summary>
    /// The 32-bit minimum means no completed run, so a real score of 0 or less still stands apart.
    /// </summary>
    public int BestCompletedScore { get; set; } = int.MinValue;
    public bool HasRanked { get; set; }
    public int FinalRank { get; set; }
    public int TotalRanks { get; set; }
    public Item[] Rewards { get; set; } = [];
    public List<TournamentGameProgressPerRestart> GameProgressesPerRestart { get; set; } = [];
}

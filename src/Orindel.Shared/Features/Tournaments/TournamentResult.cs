using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Tournaments;

public sealed class TournamentResult
{
    public bool HasJoined { get; set; }
    public bool HasRanked { get; set; }

    /// <summary>Counted from 0; -1 below the stored top of the leaderboard.</summary>
    public int FinalRank { get; set; }
    public int TotalRanks { get; set; }
    public Item[] Rewards { get; set; } = [];
}

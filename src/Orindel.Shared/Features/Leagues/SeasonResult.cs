/*
 * Records how one league season ended for a participant, and is filed by AddSeasonResult as both
 * pending and previous. The typed Equals looks at season, division and rank, so results with
 * different points or rewards can still match. IEquatable is not implemented, so List.Contains and
 * similar calls compare by reference and do not use it.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Leagues;

public sealed class SeasonResult
{
    public Timestamp EntryCreatedTs { get; set; }
    public int Season { get; set; }
    public DateTime StartDate { get; set; } = DateTime.UnixEpoch;
    public int Division { get; set; }

    /// <summary>Counted from 0.</summary>
    public int Rank { get; set; }
    public int Points { get; set; }
    public PromotionStatus PromotionStatus { get; set; }
    public string? LeaderboardRefPath { get; set; }
    public int MinPointsForRewardQualification { get; set; }
    public List<Item> Rewards { get; set; } = [];

    /// <summary>Whether both tell of the same finish. General equality stays by identity.</summary>
    public bool Equals(SeasonResult? other) =>
        other is not null && (Season, Division, Rank) == (other.Season, other.Division, other.Rank);
}

/*
 * Records a finished membership together with the standing of club and player in the season
 * SeasonId names. The figures are stored as plain values, so the entry can be read without loading
 * the club.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Clubs;

/// <summary>A past membership and its last season.</summary>
public sealed class ClubMemberHistory
{
    public string ClubId { get; set; } = "";
    public string ClubName { get; set; } = "";
    public int ClubMemberAmount { get; set; }
    public Timestamp EntryCreatedTs { get; set; }
    public Timestamp JoinedTs { get; set; }
    public Timestamp LeftTs { get; set; }
    public int SeasonId { get; set; }
    public int ClubDivision { get; set; }
    public int ClubPosition { get; set; }
    public int ClubPoints { get; set; }
    public int UserPosition { get; set; }
    public int UserPoints { get; set; }
    public int MinPointsForRewardQualification { get; set; }
    public List<Item> Rewards { get; set; } = [];

    /// <summary>
    /// Reaching the minimum is enough: with a minimum of 100, 100 points qualify and 99 do not.
    /// </summary>
    public bool IsQualifiedForRewards() => UserPoints >= MinPointsForRewardQualification;
}

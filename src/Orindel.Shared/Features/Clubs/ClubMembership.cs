/*
 * Stores which club a player is in, how that came about and which season rewards were collected.
 * UpdateStatus changes the club fields together, while the extension methods answer whether the
 * player is a member and record collected seasons.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Clubs;

/// <summary>A player's club state.</summary>
public sealed class ClubMembership
{
    public string? ClubId { get; set; }
    public long ClubCreationStrength { get; set; }
    public Timestamp ClubCreationTs { get; set; }
    public ClubStatus Status { get; set; }
    public Timestamp StatusUpdatedTs { get; set; }
    public int SeasonIdJoined { get; set; }
    public List<int> SeasonRewardsCollected { get; set; } = [];
    public List<ClubMemberHistory> MemberHistory { get; set; } = [];

    /// <summary>The newest message of the activity feed that the player has acknowledged.</summary>
    public int LastActivityMessageIdNotification { get; set; }

    /// <summary>
    /// Serves joining and leaving alike, since every club field is replaced by what the caller
    /// passes. Collected seasons and member history stay untouched.
    /// </summary>
    public void UpdateStatus(
        ClubStatus status,
        string? clubId,
        Timestamp clubCreationTs,
        long clubCreationStrength,
        int seasonIdJoined,
        DateTime now
    )
    {
        StatusUpdatedTs = Timestamp.FromDateTime(now);
        ClubId = clubId;
        Status = status;
        ClubCreationTs = clubCreationTs;
        ClubCreationStrength = clubCreationStrength;
        SeasonIdJoined = seasonIdJoined;
        // Message ids are counted per club, so an id acknowledged in the former club would hide
        // messages of the next one.
        LastActivityMessageIdNotification = 0;
    }
}

public static class ClubEntryExtensions
{
    /// <summary>
    /// A null membership gives a null status, which matches neither value, so the answer is false.
    /// </summary>
    public static bool IsInClub(this ClubMembership? membership) =>
        membership?.Status is ClubStatus.Joined or ClubStatus.JoinedAutomatically;
}

public static class ClubMembershipExtensions
{
    /// <summary>
    /// Limits the list of collected seasons, which would otherwise grow by one entry a season.
    /// </summary>
    private const int CollectedSeasonsKept = 10;

    public static void AddCollectedSeasonId(this ClubMembership membership, int season) =>
        membership.SeasonRewardsCollected.AddKeepingLast(season, CollectedSeasonsKept);
}

using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Clubs;

/// <summary>A club's members as the members page shows them.</summary>
public sealed class ClubsMemberLeaderboard
{
    public List<ClubMemberLeaderboardEntry> ClubMemberEntries { get; init; } = [];

    /// <summary>Most points first; equal points by name.</summary>
    public List<ClubMemberLeaderboardEntry> GetOrderedClubMemberEntries() =>
        [.. ClubMemberEntries.OrderByDescending(entry => entry.Count).ThenBy(entry => entry.Name)];
}

public sealed class ClubMemberLeaderboardEntry : FixedLeaderboardEntry;

/// <summary>A club task's progress between two snapshots.</summary>
public sealed record ClubMissionTaskUpdate(MissionsTaskProgress OldTaskProgress, MissionsTaskProgress NewTaskProgress);

/*
 * Joins a club's member list with its leaderboard entries to give one ordered list of members with
 * points. The club decides who appears: a member without an entry gets 0 points, and a null
 * leaderboard gives everyone 0. Name and avatar come from the member, not from the entry.
 */
using Orindel.Frontend.Features.Clubs;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Features.Leagues.Clubs;

internal static class ClubsServiceMembersExtension
{
    /// <summary>The club's current members with their points; entries of those who have left are not shown.</summary>
    public static ClubsMemberLeaderboard GetMemberLeaderboard(this ClubInstance? club, FixedLeaderboard? leaderboard)
    {
        // No club gives an empty leaderboard, not null.
        if (club is null)
            return new();
        var entries = leaderboard?.Entries ?? [];
        var members = club.Members.Select(member =>
        {
            var entry = entries.Find(entry => entry.UID == member.Key);
            return new ClubMemberLeaderboardEntry
            {
                UID = entry?.UID ?? member.Key,
                Name = member.Value.Name,
                Avatar = member.Value.Avatar,
                AvatarFrame = member.Value.AvatarFrame,
                Count = entry?.Count ?? 0,
                HvUserId = entry?.HvUserId ?? "",
                DailyBonusResetTs = entry?.DailyBonusResetTs ?? default,
                DailyBonusAmount = entry?.DailyBonusAmount ?? 0,
            };
        });
        // The inner leaderboard exists just to borrow its ordering.
        return new()
        {
            ClubMemberEntries = new ClubsMemberLeaderboard
            {
                ClubMemberEntries = [.. members],
            }.GetOrderedClubMemberEntries(),
        };
    }
}

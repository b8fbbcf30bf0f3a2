/*
 * Sets the history lengths and builds the document paths of a league. Each path extends
 * GetLeagueRootPath, so root "r" and league "Permanent" give "r/Leagues/Permanent", and a change
 * there moves everything below it.
 */
namespace Orindel.Shared.Features.Leagues;

public static class LeaguesConstants
{
    public const int LeagueHistoryLength = 4;
    public const int LeagueDailyBonusInfoHistoryLength = 14;

    public static string GetLeagueRootPath(string root, string leagueId) => $"{root}/Leagues/{leagueId}";

    public static string GetLeagueInfoPath(string root, string leagueId) =>
        $"{GetLeagueRootPath(root, leagueId)}/Meta/LeagueInfo";

    public static string GetParticipantInfoPath(string root, string leagueId, string uid) =>
        $"{GetLeagueRootPath(root, leagueId)}/Participants/{uid}";

    public static string GetLeagueHistoryInfosPath(string root, string leagueId) =>
        $"{GetLeagueRootPath(root, leagueId)}/History/LeagueHistoryInfos";

    /// <summary>
    /// Ends at the collection of a division's buckets; a bucket's instance id comes next.
    /// </summary>
    public static string GetLeaderboardPath(string root, string leagueId, int season, int division) =>
        $"{GetLeagueRootPath(root, leagueId)}/Seasons/{season}/Divisions/{division}/Leaderboards";

    public static string GetLeaderboardSingleEntryBasePath(
        string root,
        string leagueId,
        int season,
        int division,
        string instanceId
    ) => $"{GetLeaderboardPath(root, leagueId, season, division)}/{instanceId}/LeaderboardEntries";

    public static string GetLeaderboardSingleEntryPath(
        string root,
        string leagueId,
        int season,
        int division,
        string instanceId,
        string participantId
    ) => $"{GetLeaderboardSingleEntryBasePath(root, leagueId, season, division, instanceId)}/{participantId}";

    /// <summary>
    /// For a caller that already has the bucket's path. The LeaderboardEntries segment is written
    /// here and in GetLeaderboardSingleEntryBasePath, and the two must stay equal for both
    /// overloads to reach the same entry.
    /// </summary>
    public static string GetLeaderboardSingleEntryPath(string leaderboardRefPath, string participantId) =>
        $"{leaderboardRefPath}/LeaderboardEntries/{participantId}";
}

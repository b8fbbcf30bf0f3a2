/*
 * Builds the paths under which tournaments, leaderboards, participants' progress and histories are
 * stored, and sets the limits of the history. Each path extends its parent's, down to the private
 * Feature, so a change there moves them all.
 */
namespace Orindel.Shared.Features.Tournaments;

public static class TournamentsConstants
{
    public const string FeatureUnlockName = "Tournaments";
    public const int HistoryEntryLength = 3;
    /// <summary>
    /// AddHistory applies this before HistoryEntryLength, so expired entries take none of the three
    /// places.
    /// </summary>
    public static readonly TimeSpan HistoryLimitTimeSpan = TimeSpan.FromDays(7);

    public static string GetScheduledTournamentsCollectionPath(string root) => $"{Feature(root)}/Scheduled";

    public static string GetScheduledTournamentsPath(string root, string tournamentId) =>
        $"{GetScheduledTournamentsCollectionPath(root)}/{tournamentId}";

    public static string GetLeaderboardCollectionPath(string root) => $"{Feature(root)}/Leaderboards";

    public static string GetLeaderboardPath(string root, string tournamentId) =>
        $"{GetLeaderboardCollectionPath(root)}/{tournamentId}";

    /// <summary>
    /// Root "r", tournament "t" and uid "u" give
    /// "r/Tournaments/ListTournaments/Leaderboards/t/LeaderboardScores/u".
    /// </summary>
    public static string GetLeaderboardScoresPath(string root, string tournamentId, string uid) =>
        $"{GetLeaderboardPath(root, tournamentId)}/LeaderboardScores/{uid}";

    public static string GetParticipantsCollectionPath(string root) => $"{Feature(root)}/Participants";

    public static string GetParticipantProgressCollectionPath(string root, string uid) =>
        $"{GetParticipantsCollectionPath(root)}/{uid}/Progress";

    public static string GetParticipantProgressPath(string root, string uid, string tournamentId) =>
        $"{GetParticipantProgressCollectionPath(root, uid)}/{tournamentId}";

    public static string GetTournamentHistoryForUser(string root, string uid) => $"{Feature(root)}/History/{uid}";

    /// <summary>
    /// The root goes in unescaped, as do the ids above, so a slash within one adds a segment.
    /// </summary>
    private static string Feature(string root) => $"{root}/Tournaments/ListTournaments";
}

/*
 * Names the counters in a profile's statistics dictionary and reads values out of it. A counter
 * has a plain key for the total, and some also have a key per ruleset, built by the methods below.
 * PublicProfile.GetStatistic passes its own dictionary and a key of either kind to GetStatistic
 * here.
 */
namespace Orindel.Shared.Profile.Statistics;

/// <summary>The keys of a public profile's statistics.</summary>
public static class BasePlayerStatistics
{
    public const string RoundsPlayed = "RoundsPlayed";
    public const string RoundsWon = "RoundsWon";
    public const string GamesStarted = "GamesStarted";
    public const string GamesAbandoned = "GamesAbandoned";
    public const string GamesFinished = "GamesFinished";
    public const string GamesWon = "GamesWon";
    public const string CurrentWinStreak = "CurrentWinStreak";
    public const string HighestWinStreak = "HighestWinStreak";
    public const string ChipsWon = "ChipsWon";
    public const string DecayedSumScWinnings = "DecayedSumScWinnings";
    public const string DecayedSumScEntryFees = "DecayedSumScEntryFees";
    public const string ListTournamentsStarted = "ListTournamentsStarted";
    public const string ListTournamentsStartedUnique = "ListTournamentsStartedUnique";
    public const string ListTournamentsWon = "ListTournamentsWon";
    public const string HighestRoundWinScore = "HighestRoundWinScore";

    /// <summary>
    /// Joins the total's key and the ruleset with an underscore: ruleset "abc" gives
    /// "RoundsPlayed_abc". The ruleset goes in unchanged, so writer and reader must spell it alike.
    /// </summary>
    public static string GetRoundsPlayedStatisticsKey(string ruleset) => $"{RoundsPlayed}_{ruleset}";

    public static string GetRoundsWonStatisticsKey(string ruleset) => $"{RoundsWon}_{ruleset}";

    public static string GetGamesStartedStatisticsKey(string ruleset) => $"{GamesStarted}_{ruleset}";

    public static string GetGamesAbandonedStatisticsKey(string ruleset) => $"{GamesAbandoned}_{ruleset}";

    public static string GetGamesFinishedStatisticsKey(string ruleset) => $"{GamesFinished}_{ruleset}";

    public static string GetGamesWonStatisticsKey(string ruleset) => $"{GamesWon}_{ruleset}";

    /// <summary>
    /// A missing dictionary and a missing key both read as 0, so callers can't tell a counter that
    /// was never written from one that stands at zero.
    /// </summary>
    public static long GetStatistic(IReadOnlyDictionary<string, long>? statistics, string key) =>
        statistics?.GetValueOrDefault(key) ?? 0;
}

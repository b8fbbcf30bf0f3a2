/*
 * Adds one match to the statistics of the player in the given seat, changing the profile's
 * dictionary in place. The caller picks either CountAbandoned or CountFinished and calls it once,
 * since each call adds to the totals again. Count raises a total and its counterpart for the rule
 * set by one, Add sums, and Raise keeps the highest value.
 */
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Server.Matches.Tickets;

/// <summary>Enters one match in a player's statistics, overall and for its rule set.</summary>
/// <param name="roundWinners">By round, as the referee says; nobody may have won a round, or several.</param>
internal sealed class MatchStatistics(
    PublicProfile profile,
    Match match,
    int seat,
    IReadOnlyList<IReadOnlyList<int>> roundWinners
)
{
    private readonly string ruleset = match.GameDefinition.Ruleset ?? "";

    /// <summary>
    /// Places count from 0, so everyone who ties for place 0 has won.
    /// </summary>
    public int Place => match.GameStatus.Places[seat];

    public void CountAbandoned()
    {
        Count(GamesStarted, GetGamesStartedStatisticsKey);
        Count(GamesAbandoned, GetGamesAbandonedStatisticsKey);
        profile.Statistics[CurrentWinStreak] = 0;
    }

    public void CountFinished(long chipsWon)
    {
        Count(GamesStarted, GetGamesStartedStatisticsKey);
        Count(GamesFinished, GetGamesFinishedStatisticsKey);
        Add(ChipsWon, chipsWon);
        if (Place == 0)
            Count(GamesWon, GetGamesWonStatisticsKey);

        // The streak is updated before the record is compared with it: a streak of 4 becomes 5 and
        // lifts a record of 4 to 5. Any other place resets it to 0.
        profile.Statistics[CurrentWinStreak] = Place == 0 ? profile.GetStatistic(CurrentWinStreak) + 1 : 0;
        Raise(HighestWinStreak, profile.GetStatistic(CurrentWinStreak));

        // The game's own statistics for this seat, if there are any. A key that starts with
        // "Highest" keeps its maximum; any other key is summed over matches.
        foreach (var (key, value) in match.GameStatus.Statistics.ElementAtOrDefault(seat) ?? [])
        {
            if (key.StartsWith("Highest", StringComparison.Ordinal))
                Raise(key, value);
            else
                Add(key, value);
        }

        // Each round with scores counts as played. A round that is missing from the winners counts
        // as not won, and one with several winners counts as won for each.
        foreach (var (round, scores) in match.GameStatus.RoundScores.Select(round => round.Scores).Index())
        {
            Count(RoundsPlayed, GetRoundsPlayedStatisticsKey);
            if (roundWinners.ElementAtOrDefault(round)?.Contains(seat) != true)
                continue;

            Count(RoundsWon, GetRoundsWonStatisticsKey);
            Raise(HighestRoundWinScore, scores[seat]);
        }
    }

    private void Count(string key, Func<string, string> keyForRuleset)
    {
        Add(key, 1);
        Add(keyForRuleset(ruleset), 1);
    }

    private void Add(string key, long amount) => profile.Statistics[key] = profile.GetStatistic(key) + amount;

    private void Raise(string key, long value) => profile.Statistics[key] = Math.Max(profile.GetStatistic(key), value);
}

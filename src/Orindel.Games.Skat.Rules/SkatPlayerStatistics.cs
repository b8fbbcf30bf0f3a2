/*
 * Finds a player's favourite rule set by comparing the rounds-played statistics of pub and
 * tournament rules.
 */
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Games.Skat.Rules;

public static class SkatPlayerStatistics
{
    /// <summary>The rule set with more rounds played; the default on a tie.</summary>
    public static string GetFavoriteRuleSet(IReadOnlyDictionary<string, long>? statistics, string defaultRuleSet)
    {
        long Rounds(string ruleSet) =>
            BasePlayerStatistics.GetStatistic(statistics, BasePlayerStatistics.GetRoundsPlayedStatisticsKey(ruleSet));

        // With 12 pub and 7 tournament rounds the pub rules win; at 5 each the caller's default
        // comes back as given.
        var (pub, tournament) = (Rounds(SkatRuleSet.KneipenSkat), Rounds(SkatRuleSet.TurnierSkat));
        return pub > tournament ? SkatRuleSet.KneipenSkat
            : tournament > pub ? SkatRuleSet.TurnierSkat
            : defaultRuleSet;
    }
}

/*
 * Fills the rows of the profile popup and works out a player's favourite variant from the rounds
 * counted for each rule set. FillStats builds the rows, and the favourite's row calls Favorite
 * with a profile, which leaves the choice to GetFavoriteRuleSet.
 */
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Games.MauMau.Rules;
using Orindel.Shared.Profile;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.MauMau.Screens.Profile;

/// <summary>The favourite variant: the one with the most rounds, strictly; without one, the given default.</summary>
public static class MauMauPlayerStatistics
{
    public const string RoundsPlayedPrefix = "RoundsPlayed_";

    public static string GetFavoriteRuleSet(IReadOnlyDictionary<string, long>? statistics, string defaultRuleSet)
    {
        // Missing statistics, or a variant without an entry, count as zero rounds.
        var counts = MauMauRuleSet
            .AllSupportedRuleSets.Select(ruleSet =>
                (ruleSet, rounds: statistics?.GetValueOrDefault(RoundsPlayedPrefix + ruleSet) ?? 0)
            )
            .OrderByDescending(entry => entry.rounds)
            .ToList();
        // After sorting, the top two settle it: 6, 5, 2 gives the first variant, while 5, 5, 2 or
        // all zeros give the default. At least two supported rule sets are needed.
        return counts[0].rounds > counts[1].rounds ? counts[0].ruleSet : defaultRuleSet;
    }
}

/// <summary>Matches, wins, streaks and the favourite variant of a Mau Mau player.</summary>
public sealed class MauMauPlayerProfilePopupStats : PlayerProfilePopupStats
{
    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile)
    {
        ProfileStat[] rows =
        [
            .. EveryGame,
            new("PlayerStatistics.FavoriteRuleSet", Favorite),
            Count("ListTournamentsStartedUnique"),
            Count("ListTournamentsWon"),
        ];
        // These three are picked by position, so a row added or moved, in EveryGame too, can
        // change which ones they are.
        Fill(isOwnProfile, publicProfile, myPublicProfile, [rows[0], rows[1], rows[6]], rows);
    }

    /// <summary>
    /// Without a finished game a dash is shown, so the default variant does not pass for a
    /// favourite.
    /// </summary>
    private string Favorite(PublicProfile player) =>
        player.GetStatistic(GamesFinished) < 1
            ? "-"
            : L10N.GetText(
                $"RuleSet.{MauMauPlayerStatistics.GetFavoriteRuleSet(player.Statistics, MauMauRuleSet.German32)}"
            );
}

/*
 * Builds the statistics shown in the profile popup of a Skat player. FillStats sets up a short
 * list of highlights and a full list, then hands both to the inherited Fill together with the
 * viewed profile and the viewer's own. Entries that need more than a plain count take a function
 * of the profile, so the helpers below work out their text or number for whichever profile they
 * are given.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Games.Skat.Rules;
using Orindel.Shared.Profile;
using Orindel.Shared.Values;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Skat.Screens.Profile;

/// <summary>A Skat player's record: matches, wins and chips, then the games they declared and how they went.</summary>
public sealed class SkatPlayerProfilePopupStats : PlayerProfilePopupStats
{
    /// <summary>
    /// The names double as the keys under which the statistics are looked up. Because of nameof,
    /// renaming a constant also changes its key, and values stored under the old one are no longer
    /// found.
    /// </summary>
    public const string SoloPlayerGamesPlayed = nameof(SoloPlayerGamesPlayed);
    public const string SoloPlayerGamesWon = nameof(SoloPlayerGamesWon);
    public const string GrandAnnounced = nameof(GrandAnnounced);
    public const string NullAnnounced = nameof(NullAnnounced);
    public const string ColorAnnounced = nameof(ColorAnnounced);

    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile)
    {
        // Built once and used in both lists, so the highlight and the full record show the same
        // figure.
        var soloWins = Ratio("SoloGamesWinRatio", SoloPlayerGamesWon, SoloPlayerGamesPlayed);
        var favorite = new ProfileStat("PlayerStatistics.FavoriteRuleSet", FavoriteRuleSet);
        ProfileStat[] highlights =
        [
            Count(GamesFinished),
            Ratio("SoloPlayerGamesPlayedRatio", SoloPlayerGamesPlayed, RoundsPlayed),
            soloWins,
            favorite,
        ];
        ProfileStat[] full =
        [
            Count(GamesFinished),
            WinRatio,
            Percent("GameFinisedRatio", FinishedRatio),
            Count(SoloPlayerGamesPlayed),
            soloWins,
            Count(ChipsWon),
            Count(CurrentWinStreak),
            Count(HighestWinStreak),
            new("PlayerStatistics.GrandGames", player => Share(player, GrandAnnounced)),
            new("PlayerStatistics.NullGames", player => Share(player, NullAnnounced)),
            new("PlayerStatistics.ColorGames", player => Share(player, ColorAnnounced)),
            favorite,
            Count(ListTournamentsStartedUnique),
            Count(ListTournamentsWon),
        ];
        Fill(isOwnProfile, publicProfile, myPublicProfile, highlights, full);
    }

    /// <summary>"12 (30%)": how often a game was declared, and its share of all the player's declared games.</summary>
    private static string Share(PublicProfile player, string announced) =>
        $"{player.GetStatistic(announced).GetFormattedNumber()} ({GetPercentageValue(player.GetStatistic(announced), player.GetStatistic(SoloPlayerGamesPlayed)).GetFormattedPercent()})";

    /// <summary>The share of started matches that were played to their end.</summary>
    private static double FinishedRatio(PublicProfile player)
    {
        // The cast forces a division with fractions: 5 abandoned of 40 started gives (1 - 0.125) *
        // 100 = 87.5, on a scale up to 100.
        var ratio = (1 - player.GetStatistic(GamesAbandoned) / (double)player.GetStatistic(GamesStarted)) * 100;
        // Without a started match the division gives NaN for 0 / 0 or an infinity for 3 / 0
        // instead of throwing, and both are shown as 0.
        return double.IsNaN(ratio) || double.IsInfinity(ratio)
            ? 0
            : (float)Math.Round(ratio, 2, MidpointRounding.ToEven);
    }

    /// <summary>"-" before the first finished match; the pub rules win a tie.</summary>
    private string FavoriteRuleSet(PublicProfile player) =>
        player.GetStatistic(GamesFinished) < 1
            ? "-"
            : L10N.GetText(
                "RuleSet." + SkatPlayerStatistics.GetFavoriteRuleSet(player.Statistics, SkatRuleSet.KneipenSkat)
            );
}

using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using Orindel.Shared.Skat;
using Orindel.Shared.Values;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Skat.Screens.Profile;

/// <summary>A Skat player's record: matches, wins and chips, then the games they declared and how they went.</summary>
public sealed class SkatPlayerProfilePopupStats : PlayerProfilePopupStats
{
    public const string SoloPlayerGamesPlayed = nameof(SoloPlayerGamesPlayed);
    public const string SoloPlayerGamesWon = nameof(SoloPlayerGamesWon);
    public const string GrandAnnounced = nameof(GrandAnnounced);
    public const string NullAnnounced = nameof(NullAnnounced);
    public const string ColorAnnounced = nameof(ColorAnnounced);

    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile)
    {
        ClearStats(isOwnProfile);
        (string Key, Func<PublicProfile, string> Value)[] highlights =
        [
            (GetPlayerStatisticNameKey(GamesFinished), player => Count(player, GamesFinished)),
            (
                "PlayerStatistics.SoloPlayerGamesPlayedRatio",
                player => Ratio(player, SoloPlayerGamesPlayed, RoundsPlayed)
            ),
            ("PlayerStatistics.SoloGamesWinRatio", player => Ratio(player, SoloPlayerGamesWon, SoloPlayerGamesPlayed)),
            ("PlayerStatistics.FavoriteRuleSet", FavoriteRuleSet),
        ];
        (string Key, Func<PublicProfile, string> Value)[] full =
        [
            (GetPlayerStatisticNameKey(GamesFinished), player => Count(player, GamesFinished)),
            ("PlayerStatistics.WinRatio", player => Ratio(player, GamesWon, GamesFinished)),
            ("PlayerStatistics.GameFinisedRatio", player => FinishedRatio(player).GetFormattedPercent()),
            (GetPlayerStatisticNameKey(SoloPlayerGamesPlayed), player => Count(player, SoloPlayerGamesPlayed)),
            ("PlayerStatistics.SoloGamesWinRatio", player => Ratio(player, SoloPlayerGamesWon, SoloPlayerGamesPlayed)),
            (GetPlayerStatisticNameKey(ChipsWon), player => Count(player, ChipsWon)),
            (GetPlayerStatisticNameKey(CurrentWinStreak), player => Count(player, CurrentWinStreak)),
            (GetPlayerStatisticNameKey(HighestWinStreak), player => Count(player, HighestWinStreak)),
            ("PlayerStatistics.GrandGames", player => Share(player, GrandAnnounced)),
            ("PlayerStatistics.NullGames", player => Share(player, NullAnnounced)),
            ("PlayerStatistics.ColorGames", player => Share(player, ColorAnnounced)),
            ("PlayerStatistics.FavoriteRuleSet", FavoriteRuleSet),
            ("PlayerStatistics.ListTournamentsStartedUnique", player => Count(player, ListTournamentsStartedUnique)),
            ("PlayerStatistics.ListTournamentsWon", player => Count(player, ListTournamentsWon)),
        ];
        foreach (var (key, value) in highlights)
            AddHighlightStat(isOwnProfile, L10N.GetText(key), value(publicProfile), value(myPublicProfile));
        foreach (var (key, value) in full)
            AddFullStatStat(isOwnProfile, L10N.GetText(key), value(publicProfile), value(myPublicProfile));
    }

    private static string Count(PublicProfile player, string statistic) =>
        player.GetStatistic(statistic).GetFormattedNumber();

    private static string Ratio(PublicProfile player, string part, string whole) =>
        GetPercentageValue(player.GetStatistic(part), player.GetStatistic(whole)).GetFormattedPercent();

    /// <summary>"12 (30%)": how often a game was declared, and its share of all the player's declared games.</summary>
    private static string Share(PublicProfile player, string announced) =>
        $"{Count(player, announced)} ({GetPercentageValue(player.GetStatistic(announced), player.GetStatistic(SoloPlayerGamesPlayed)).GetFormattedPercent()})";

    /// <summary>The share of started matches that were played to their end.</summary>
    private static float FinishedRatio(PublicProfile player)
    {
        var ratio = (1 - player.GetStatistic(GamesAbandoned) / (double)player.GetStatistic(GamesStarted)) * 100;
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

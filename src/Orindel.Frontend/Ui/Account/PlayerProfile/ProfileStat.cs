using Orindel.Frontend.App.Localization;
using Orindel.Shared.Profile;
using Orindel.Shared.Values;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

/// <summary>One row of a profile's statistics: the key of its name, and what it shows of a player.</summary>
public sealed record ProfileStat(string Key, Func<PublicProfile, string> Value)
{
    /// <summary>A statistic as it is counted, under its own name.</summary>
    public static ProfileStat Count(string statistic) =>
        new(GetPlayerStatisticNameKey(statistic), player => player.GetStatistic(statistic).GetFormattedNumber());

    /// <summary>One statistic as a share of another, in per cent.</summary>
    public static ProfileStat Ratio(string name, string part, string whole) =>
        Percent(
            name,
            player => PlayerProfilePopupStats.GetPercentageValue(player.GetStatistic(part), player.GetStatistic(whole))
        );

    public static ProfileStat Percent(string name, Func<PublicProfile, double> share) =>
        new(GetPlayerStatisticNameKey(name), player => share(player).GetFormattedPercent());

    /// <summary>The matches won of those finished.</summary>
    public static readonly ProfileStat WinRatio = Ratio("WinRatio", GamesWon, GamesFinished);

    /// <summary>The matches played to their end of those started.</summary>
    public static readonly ProfileStat FinishedRatio = Percent(
        "GameFinisedRatio",
        player =>
            PlayerProfilePopupStats.GetPercentageValue(
                player.GetStatistic(GamesStarted) - player.GetStatistic(GamesAbandoned),
                player.GetStatistic(GamesStarted)
            )
    );

    /// <summary>
    /// The rows with which every game's full list begins: matches finished, won and played to their end, chips won, and
    /// the current and the longest winning streak.
    /// </summary>
    public static readonly IReadOnlyList<ProfileStat> EveryGame =
    [
        Count(GamesFinished),
        WinRatio,
        FinishedRatio,
        Count(ChipsWon),
        Count(CurrentWinStreak),
        Count(HighestWinStreak),
    ];
}

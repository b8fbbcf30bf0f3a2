using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.MauMau;
using Orindel.Shared.Profile;
using Orindel.Shared.Values;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.MauMau.Screens.Profile;

/// <summary>The favourite variant: the one with the most rounds, strictly; without one, the given default.</summary>
public static class MauMauPlayerStatistics
{
    public const string RoundsPlayedPrefix = "RoundsPlayed_";

    public static string GetFavoriteRuleSet(IReadOnlyDictionary<string, long>? statistics, string defaultRuleSet)
    {
        var counts = MauMauRuleSet
            .AllSupportedRuleSets.Select(ruleSet =>
                (ruleSet, rounds: statistics?.GetValueOrDefault(RoundsPlayedPrefix + ruleSet) ?? 0)
            )
            .OrderByDescending(entry => entry.rounds)
            .ToList();
        return counts[0].rounds > counts[1].rounds ? counts[0].ruleSet : defaultRuleSet;
    }
}

/// <summary>Matches, wins, streaks and the favourite variant of a Mau Mau player.</summary>
public sealed class MauMauPlayerProfilePopupStats : PlayerProfilePopupStats
{
    private static readonly (string Key, Func<PublicProfile, L10N, string> Value)[] Rows =
    [
        (
            GetPlayerStatisticNameKey(GamesFinished),
            (player, _) => player.GetStatistic(GamesFinished).GetFormattedNumber()
        ),
        ("PlayerStatistics.WinRatio", (player, _) => WinRatio(player).GetFormattedPercent()),
        ("PlayerStatistics.GameFinisedRatio", (player, _) => FinishRatio(player).GetFormattedPercent()),
        (GetPlayerStatisticNameKey(ChipsWon), (player, _) => player.GetStatistic(ChipsWon).GetFormattedNumber()),
        (
            GetPlayerStatisticNameKey(CurrentWinStreak),
            (player, _) => player.GetStatistic(CurrentWinStreak).GetFormattedNumber()
        ),
        (
            GetPlayerStatisticNameKey(HighestWinStreak),
            (player, _) => player.GetStatistic(HighestWinStreak).GetFormattedNumber()
        ),
        ("PlayerStatistics.FavoriteRuleSet", Favorite),
        (
            "PlayerStatistics.ListTournamentsStartedUnique",
            (player, _) => player.GetStatistic("ListTournamentsStartedUnique").GetFormattedNumber()
        ),
        (
            "PlayerStatistics.ListTournamentsWon",
            (player, _) => player.GetStatistic("ListTournamentsWon").GetFormattedNumber()
        ),
    ];

    private static readonly int[] HighlightedRows = [0, 1, 6];

    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile)
    {
        ClearStats(isOwnProfile);
        foreach (var index in HighlightedRows)
            Add(AddHighlightStat, Rows[index]);
        foreach (var row in Rows)
            Add(AddFullStatStat, row);

        void Add(
            Action<bool, string, string, string?> add,
            (string Key, Func<PublicProfile, L10N, string> Value) row
        ) => add(isOwnProfile, L10N.GetText(row.Key), row.Value(publicProfile, L10N), row.Value(myPublicProfile, L10N));
    }

    private static float WinRatio(PublicProfile player) =>
        GetPercentageValue(player.GetStatistic(GamesWon), player.GetStatistic(GamesFinished));

    private static float FinishRatio(PublicProfile player) =>
        GetPercentageValue(
            player.GetStatistic(GamesStarted) - player.GetStatistic(GamesAbandoned),
            player.GetStatistic(GamesStarted)
        );

    private static string Favorite(PublicProfile player, L10N texts) =>
        player.GetStatistic(GamesFinished) < 1
            ? "-"
            : texts.GetText(
                $"RuleSet.{MauMauPlayerStatistics.GetFavoriteRuleSet(player.Statistics, MauMauRuleSet.German32)}"
            );
}

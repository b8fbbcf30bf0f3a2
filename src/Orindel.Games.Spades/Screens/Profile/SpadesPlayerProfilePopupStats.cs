using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Games.Spades.App;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;
using Orindel.Shared.Values;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;
using static Orindel.Shared.Spades.SpadesPlayerStatistics;

namespace Orindel.Games.Spades.Screens.Profile;

/// <summary>The bid accuracy is read for the mode that the viewer plays, for both profiles.</summary>
public sealed class SpadesPlayerProfilePopupStats : PlayerProfilePopupStats
{
    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile)
    {
        var teamMode = RuleSets.GetCurrentTeamCount(TableGroupCategoryIds.FixedEntry) == SpadesRuleSetService.TeamMode;
        var (accurate, rounds) = teamMode
            ? (AccurateBidsTeamMode, RoundsPlayedTeamMode)
            : (AccurateBidsSoloMode, RoundsPlayedSoloMode);

        (string Name, Func<PublicProfile, string> Value) finished = Count(GamesFinished);
        (string, Func<PublicProfile, string>) winRatio = ("WinRatio", player => WinRatio(player).GetFormattedPercent());
        (string, Func<PublicProfile, string>) tricks = Count(TotalTricksTaken);
        (string, Func<PublicProfile, string>) accuracy = (
            accurate,
            player =>
                GetPercentageValue(player.GetStatistic(accurate), player.GetStatistic(rounds)).GetFormattedPercent()
        );

        ClearStats(isOwnProfile);
        foreach (var row in new[] { finished, winRatio, tricks, accuracy })
            Add(row, AddHighlightStat);
        foreach (
            var row in new[]
            {
                finished,
                winRatio,
                ("GameFinisedRatio", player => FinishedRatio(player).GetFormattedPercent()),
                Count(ChipsWon),
                Count(CurrentWinStreak),
                Count(HighestWinStreak),
                Count(HighestRoundWinScore),
                Count(AcesCut),
                Count(SuccessfulNilBids),
                tricks,
                accuracy,
            }
        )
            Add(row, AddFullStatStat);

        void Add((string Name, Func<PublicProfile, string> Value) row, Action<bool, string, string, string?> add) =>
            add(
                isOwnProfile,
                L10N.GetText(GetPlayerStatisticNameKey(row.Name)),
                row.Value(publicProfile),
                row.Value(myPublicProfile)
            );
    }

    private static float WinRatio(PublicProfile player) =>
        GetPercentageValue(player.GetStatistic(GamesWon), player.GetStatistic(GamesFinished));

    /// <summary>To two decimals, half to even; 0 before the first game.</summary>
    public static double FinishedRatio(PublicProfile player)
    {
        var started = player.GetStatistic(GamesStarted);
        return started == 0
            ? 0
            : Math.Round((1 - (double)player.GetStatistic(GamesAbandoned) / started) * 100, 2, MidpointRounding.ToEven);
    }

    private static (string, Func<PublicProfile, string>) Count(string statistic) =>
        (statistic, player => player.GetStatistic(statistic).GetFormattedNumber());
}

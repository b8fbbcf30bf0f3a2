using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using Orindel.Shared.Values;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;
using static Orindel.Shared.Rummy.RommePlayerStatistics;

namespace Orindel.Games.Rummy.Screens.Profile;

public sealed class RommePlayerProfilePopupStats : PlayerProfilePopupStats
{
    private const int Highlighted = 2;

    private static readonly (string Name, Func<PublicProfile, string> Value)[] Rows =
    [
        Count(GamesFinished),
        (
            "WinRatio",
            player =>
                GetPercentageValue(player.GetStatistic(GamesWon), player.GetStatistic(GamesFinished))
                    .GetFormattedPercent()
        ),
        ("GameFinisedRatio", player => GetFinishedRatio(player).GetFormattedPercent()),
        Count(ChipsWon),
        Count(CurrentWinStreak),
        Count(HighestWinStreak),
        ("AveragePointsPerGame", Average(PointsPerGame, GamesFinished)),
        (AverageMeldsPerGame, Average(AverageMeldsPerGame, GamesFinished)),
        (AverageTurnsToDeclare, Average(AverageTurnsToDeclare, GamesWon)),
        (AverageNumberOfSequences, Average(AverageNumberOfSequences, GamesFinished)),
        (AverageNumberOfSets, Average(AverageNumberOfSets, GamesFinished)),
    ];

    /// <summary>To one decimal; 0 over no games.</summary>
    public static float GetAverageFromFullValue(PublicProfile profile, string statistic, long count) =>
        count == 0 ? 0 : MathF.Round((float)profile.GetStatistic(statistic) / count, 1);

    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile)
    {
        ClearStats(isOwnProfile);
        foreach (var (place, row) in Rows.Index())
        {
            var name = L10N.GetText(GetPlayerStatisticNameKey(row.Name));
            var (theirs, mine) = (row.Value(publicProfile), row.Value(myPublicProfile));
            if (place < Highlighted)
                AddHighlightStat(isOwnProfile, name, theirs, mine);
            AddFullStatStat(isOwnProfile, name, theirs, mine);
        }
    }

    private static float GetFinishedRatio(PublicProfile player) =>
        GetPercentageValue(
            player.GetStatistic(GamesStarted) - player.GetStatistic(GamesAbandoned),
            player.GetStatistic(GamesStarted)
        );

    private static (string, Func<PublicProfile, string>) Count(string statistic) =>
        (statistic, player => player.GetStatistic(statistic).GetFormattedNumber());

    private static Func<PublicProfile, string> Average(string total, string count) =>
        player => $"{GetAverageFromFullValue(player, total, player.GetStatistic(count))}";
}

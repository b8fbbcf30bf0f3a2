using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using Orindel.Shared.Values;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Tarot.Screens.Profile;

/// <summary>The matches played and won lead; the full list adds how often matches are finished, chips and streaks.</summary>
public sealed class TarotPlayerProfilePopupStats : PlayerProfilePopupStats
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
        (
            "GameFinisedRatio",
            player =>
                GetPercentageValue(
                        player.GetStatistic(GamesStarted) - player.GetStatistic(GamesAbandoned),
                        player.GetStatistic(GamesStarted)
                    )
                    .GetFormattedPercent()
        ),
        Count(ChipsWon),
        Count(CurrentWinStreak),
        Count(HighestWinStreak),
    ];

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

    private static (string, Func<PublicProfile, string>) Count(string statistic) =>
        (statistic, player => player.GetStatistic(statistic).GetFormattedNumber());
}

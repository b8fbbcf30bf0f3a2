using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Shared.Backgammon.BackgammonPlayerStatistics;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Backgammon.Screens.Profile;

/// <summary>The shared counts, with the natural and the doubled wins and the share of the natural ones.</summary>
public sealed class BackgammonPlayerProfilePopupStats : PlayerProfilePopupStats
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
        Count(NaturalBackgammons),
        Count(MixedBackgammons),
        (NaturalBackgammonsPercentage, player => $"{NaturalShare(player)}"),
        Count(HighestRoundWinScore),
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

    /// <summary>In whole per cent, cut toward zero; 0 without a win of either kind.</summary>
    public static int NaturalShare(PublicProfile player)
    {
        var (natural, mixed) = (player.GetStatistic(NaturalBackgammons), player.GetStatistic(MixedBackgammons));
        return natural + mixed == 0 ? 0 : (int)(100f * natural / (natural + mixed));
    }

    private static (string, Func<PublicProfile, string>) Count(string statistic) =>
        (statistic, player => player.GetStatistic(statistic).GetFormattedNumber());
}

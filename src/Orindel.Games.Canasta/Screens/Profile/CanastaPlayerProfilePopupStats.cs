using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Shared.Canasta.CanastaPlayerStatistics;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Canasta.Screens.Profile;

/// <summary>The shared counts and ratios, then the canastas, red threes and frozen piles.</summary>
public sealed class CanastaPlayerProfilePopupStats : PlayerProfilePopupStats
{
    private const int Highlighted = 2;
    private const string HighestRoundWinScore = nameof(HighestRoundWinScore);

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
        Count(NaturalCanastas),
        Count(MixedCanastas),
        (NaturalCanastasPercentage, player => $"{NaturalShare(player)}"),
        Count(RedThrees),
        Count(FrozeDiscardPile),
        Count(PickedUpFrozenDiscardPile),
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

    /// <summary>The natural canastas' share of all, as a whole percentage cut down; 0 without any.</summary>
    public static long NaturalShare(PublicProfile player)
    {
        var (natural, mixed) = (player.GetStatistic(NaturalCanastas), player.GetStatistic(MixedCanastas));
        return natural + mixed == 0 ? 0 : natural * 100 / (natural + mixed);
    }

    private static float GetFinishedRatio(PublicProfile player) =>
        GetPercentageValue(
            player.GetStatistic(GamesStarted) - player.GetStatistic(GamesAbandoned),
            player.GetStatistic(GamesStarted)
        );

    private static (string, Func<PublicProfile, string>) Count(string statistic) =>
        (statistic, player => player.GetStatistic(statistic).GetFormattedNumber());
}

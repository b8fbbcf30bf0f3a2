using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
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

    private const int Highlighted = 2;

    private static readonly (string Name, Func<PublicProfile, string> Value)[] Rows =
    [
        Count(GamesFinished),
        (
            "WinRatio",
            player => $"{GetPercentageValue(player.GetStatistic(GamesWon), player.GetStatistic(GamesFinished))}%"
        ),
        Count(ChipsWon),
        Count(HighestWinStreak),
        Count(SoloPlayerGamesPlayed),
        (
            "SoloPlayerWinRatio",
            player =>
                $"{GetPercentageValue(player.GetStatistic(SoloPlayerGamesWon), player.GetStatistic(SoloPlayerGamesPlayed))}%"
        ),
        Count(GrandAnnounced),
        Count(NullAnnounced),
        Count(ColorAnnounced),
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

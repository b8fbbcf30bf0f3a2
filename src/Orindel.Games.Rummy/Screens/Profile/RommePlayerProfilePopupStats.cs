/*
 * Lists the statistics on a rummy player's profile, the common rows first and the rummy averages
 * after them. An average is worked out on display, from a stored total and a count of games.
 */
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;
using static Orindel.Games.Rummy.Rules.RommePlayerStatistics;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Rummy.Screens.Profile;

public sealed class RommePlayerProfilePopupStats : PlayerProfilePopupStats
{
    /// <summary>
    /// Statistics named as averages hold totals here and are divided by the count given last. Turns
    /// to declare are spread over games won, the others over games finished, so a player without a
    /// win sees 0 there.
    /// </summary>
    private static readonly ProfileStat[] Rows =
    [
        .. EveryGame,
        Average("AveragePointsPerGame", PointsPerGame, GamesFinished),
        Average(AverageMeldsPerGame, AverageMeldsPerGame, GamesFinished),
        Average(AverageTurnsToDeclare, AverageTurnsToDeclare, GamesWon),
        Average(AverageNumberOfSequences, AverageNumberOfSequences, GamesFinished),
        Average(AverageNumberOfSets, AverageNumberOfSets, GamesFinished),
    ];

    /// <summary>To one decimal; 0 over no games.</summary>
    public static float GetAverageFromFullValue(PublicProfile profile, string statistic, long count) =>
        count == 0 ? 0 : MathF.Round((float)profile.GetStatistic(statistic) / count, 1);

    /// <summary>
    /// Passes the first two rows as a short selection beside the full list, so the order of Rows
    /// matters.
    /// </summary>
    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile) =>
        Fill(isOwnProfile, publicProfile, myPublicProfile, Rows[..2], Rows);

    /// <summary>
    /// The lambda runs per profile. A total of 25 over 4 games is 6.25 and shows as 6.2, since a
    /// tie rounds to the even digit.
    /// </summary>
    private static ProfileStat Average(string name, string total, string count) =>
        new(
            GetPlayerStatisticNameKey(name),
            player => $"{GetAverageFromFullValue(player, total, player.GetStatistic(count))}"
        );
}

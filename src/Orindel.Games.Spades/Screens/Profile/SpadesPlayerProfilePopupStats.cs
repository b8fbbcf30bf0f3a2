/*
 * Chooses the statistics that the profile popup lists for Spades and hands them to the base class,
 * which fills them in. The accuracy depends on the team count chosen in the lobby, so its pair of
 * counters is picked before the entries are built. A short list and a longer one go to the base in
 * a single call.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Games.Spades.App;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;
using Orindel.Shared.Values;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;
using static Orindel.Games.Spades.Rules.SpadesPlayerStatistics;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Spades.Screens.Profile;

/// <summary>The bid accuracy is read for the mode that the viewer plays, for both profiles.</summary>
public sealed class SpadesPlayerProfilePopupStats : PlayerProfilePopupStats
{
    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile)
    {
        // Uses the same category as the lobby's team tabs, so switching those changes which
        // accuracy is shown.
        var teamMode = RuleSets.GetCurrentTeamCount(TableGroupCategoryIds.FixedEntry) == SpadesRuleSetService.TeamMode;
        // Both counters must come from the same mode, or accurate bids of one mode would be
        // divided by rounds of the other.
        var (accurate, rounds) = teamMode
            ? (AccurateBidsTeamMode, RoundsPlayedTeamMode)
            : (AccurateBidsSoloMode, RoundsPlayedSoloMode);
        // Built once because these three stand in both lists.
        var (finished, tricks, accuracy) = (
            Count(GamesFinished),
            Count(TotalTricksTaken),
            Ratio(accurate, accurate, rounds)
        );

        Fill(
            isOwnProfile,
            publicProfile,
            myPublicProfile,
            [finished, WinRatio, tricks, accuracy],
            [
                finished,
                WinRatio,
                Percent("GameFinisedRatio", FinishedRatio),
                Count(ChipsWon),
                Count(CurrentWinStreak),
                Count(HighestWinStreak),
                Count(HighestRoundWinScore),
                Count(AcesCut),
                Count(SuccessfulNilBids),
                tricks,
                accuracy,
            ]
        );
    }

    /// <summary>To two decimals, half to even; 0 before the first game.</summary>
    public static double FinishedRatio(PublicProfile player)
    {
        // For example, 3 games started and 1 abandoned give (1 - 1/3) * 100, which is 66.67. The
        // zero check is needed because a floating-point division by 0 throws nothing and would
        // give NaN or an infinity.
        var started = player.GetStatistic(GamesStarted);
        return started == 0
            ? 0
            : Math.Round((1 - (double)player.GetStatistic(GamesAbandoned) / started) * 100, 2, MidpointRounding.ToEven);
    }
}

using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Tarot.Screens.Profile;

/// <summary>The matches played and won lead; the full list adds how often matches are finished, chips and streaks.</summary>
public sealed class TarotPlayerProfilePopupStats : PlayerProfilePopupStats
{
    private static readonly ProfileStat[] Rows =
    [
        Count(GamesFinished),
        WinRatio,
        FinishedRatio,
        Count(ChipsWon),
        Count(CurrentWinStreak),
        Count(HighestWinStreak),
    ];

    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile) =>
        Fill(isOwnProfile, publicProfile, myPublicProfile, Rows[..2], Rows);
}

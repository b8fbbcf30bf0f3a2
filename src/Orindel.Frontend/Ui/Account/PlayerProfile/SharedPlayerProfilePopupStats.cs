using Orindel.Shared.Profile;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

/// <summary>The counts and ratios that every game keeps, for a game that shows none of its own.</summary>
public sealed class SharedPlayerProfilePopupStats : PlayerProfilePopupStats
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

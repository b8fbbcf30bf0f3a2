using Orindel.Shared.Profile;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

/// <summary>
/// The counts and ratios that every game keeps, the matches finished and won leading, for a game that shows none of
/// its own.
/// </summary>
public class SharedPlayerProfilePopupStats : PlayerProfilePopupStats
{
    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile) =>
        Fill(isOwnProfile, publicProfile, myPublicProfile, EveryGame.Take(2), EveryGame);
}

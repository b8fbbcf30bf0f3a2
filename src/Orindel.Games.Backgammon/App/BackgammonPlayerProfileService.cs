using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Backgammon.App;

/// <summary>The first match's bots take their first-match names only for a player who said they never played.</summary>
public sealed class BackgammonPlayerProfileService : PlayerProfileService
{
    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    public override bool IsFtueEnabled() =>
        base.IsFtueEnabled() && Prefs.Remote.GetString(UserPrefsKeys.InitialSkill) == InitialSkillLevel.NoExperience;
}

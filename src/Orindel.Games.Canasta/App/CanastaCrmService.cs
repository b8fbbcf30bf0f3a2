using Orindel.Frontend.App.Shell;
using Orindel.Games.Canasta.Rules.Config;

namespace Orindel.Games.Canasta.App;

/// <summary>The usual chain, whose onboardings end with the question of how many players the player likes.</summary>
public sealed class CanastaCrmService : HomeScreenCrmService
{
    protected override Task<bool> CheckHomeScreenOnboardings() =>
        FirstDue([
            .. Onboardings.Select(step => step.Check),
            () => CheckPreferredPlayerCountOnboarding(CanastaConfigIds.PreferredPlayerPopupUnlockLevel),
        ]);
}

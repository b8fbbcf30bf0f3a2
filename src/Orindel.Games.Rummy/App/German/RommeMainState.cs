/*
 * Sends the onboarding set-up to the injected chart and loads the one enlarged deck as the default
 * cards.
 */
using Fsm.V1;
using Orindel.Frontend.App.Shell;

namespace Orindel.Games.Rummy.App.German;

public sealed class RommeMainState(RommeOnboardingStateChart onboarding) : CardGameMainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);

    protected override Task LoadDefaultCards() => LoadStoredCards(VivurOvDeckNames.ModernEnlarged);
}

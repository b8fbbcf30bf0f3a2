/*
 * Plugs Canasta's onboarding chart into the shared main state and loads the stored cards for
 * CanastaRuleSetService's only deck.
 */
using Fsm.V1;
using Orindel.Frontend.App.Shell;

namespace Orindel.Games.Canasta.App;

public sealed class CanastaMainState(CanastaOnboardingStateChart onboarding) : CardGameMainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);

    protected override Task LoadDefaultCards() => LoadStoredCards(CanastaRuleSetService.Deck);
}

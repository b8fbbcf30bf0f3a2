using Fsm.V1;
using Orindel.Frontend.App.Shell;

namespace Orindel.Games.Backgammon.App;

/// <summary>The shared main chart; Backgammon loads no deck at start-up.</summary>
public sealed class BackgammonMainState(BackgammonOnboardingStateChart onboarding) : MainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);
}

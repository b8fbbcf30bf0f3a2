using Fsm.V1;
using Orindel.Frontend.App.Shell;

namespace Orindel.Games.MauMau.App;

/// <summary>The shared main chart; it loads no deck at start-up, as the table loads the one of its variant.</summary>
public sealed class MauMauMainState(MauMauOnboardingStateChart onboarding) : MainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);
}

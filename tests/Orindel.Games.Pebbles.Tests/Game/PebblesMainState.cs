using Fsm.V1;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Onboarding;

namespace Orindel.Games.Pebbles.Tests.Game;

/// <summary>The shared main chart as it stands, loading nothing at start-up.</summary>
public sealed class PebblesMainState(PebblesOnboarding onboarding) : MainStateBase
{
    protected override void SetupOnboarding(IFsmCreateDelegateArgs args) => onboarding.SetupStateChart(args);
}

/// <summary>A newcomer goes straight to the lobby.</summary>
public sealed class PebblesOnboarding : BaseOnboardingStateChart
{
    public void SetupStateChart(IFsmCreateDelegateArgs args) => args.Editor.Initial().Then(args.Editor.Final());
}

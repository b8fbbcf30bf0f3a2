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

/// <summary>What the start scene keeps for one match at a time.</summary>
public sealed class PebbleCount : IResetAtMatchStart
{
    public const int Start = Server.PebblesEngine.Heap;

    public int Left { get; set; } = Start;

    public int Matches { get; private set; }

    public void ResetForMatch() => (Left, Matches) = (Start, Matches + 1);
}

/// <summary>The table's scene, which needs nothing yet.</summary>
public sealed class PebblesTableInstaller : Autofac.Module;

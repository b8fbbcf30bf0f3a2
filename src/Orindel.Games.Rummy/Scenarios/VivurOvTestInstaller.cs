/*
 * Hands the shared installer the tutorial and shop scenarios, together with the step that waits
 * for the local player's turn. Performance tests are declared unsupported for this game.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Performance;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Rummy.Scenarios;

public sealed class VivurOvTestInstaller()
    : GameTestInstaller(
        "VivurOv",
        new GameSteps { WaitForLocalPlayer = tester => tester.WaitForTurnOf(RummyTableSteps.LocalPlayer) },
        typeof(VivurOvInteractiveTutorialLoop),
        typeof(VivurOvShopInteractionTest)
    )
{
    // Writes a log line only; the flags themselves are set by each scenario's Run.
    protected override void Prepare(ITester tester)
    {
        base.Prepare(tester);
        tester.Log("Mock FeatureFlags");
    }
}

public sealed class VivurOvPerformanceTestInstaller : UnsupportedPerformanceTestInstaller;

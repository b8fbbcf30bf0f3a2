using Orindel.TestAutomation.Performance;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Skat.Scenarios;

public sealed class SkatTestInstaller()
    : GameTestInstaller(
        "Skat",
        new GameSteps
        {
            CompleteAnyOnboarding = SkatTesterExtensions.SkatCompleteAnyOnboarding,
            PlayCoreGame = SkatTesterExtensions.SkatPlayCoreGame,
        },
        typeof(SkatTutorialLoop),
        typeof(SkatShopInteractionTest),
        typeof(SkatDemoLoopHomeScreen)
    );

/// <summary>Skat has no load test: its start scene refuses to start in that mode.</summary>
public sealed class SkatPerformanceTestInstaller : UnsupportedPerformanceTestInstaller;

/*
 * Registers the Rommé test steps and scenarios with the test framework.
 */
using Orindel.TestAutomation.Performance;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Rummy.Scenarios;

/// <summary>
/// The steps are passed as functions and the scenarios as types, so nothing runs while the
/// installer is being built.
/// </summary>
public sealed class RommeTestInstaller()
    : GameTestInstaller(
        "Romme",
        new GameSteps
        {
            PlayCoreGame = RommeTesterExtensions.RommePlayCoreGame,
            WaitForLocalPlayer = tester => tester.WaitForTurnOf(RummyTableSteps.LocalPlayer),
        },
        typeof(RommeInteractiveTutorialLoop),
        typeof(RommeShopInteractionTest)
    );

public sealed class RommePerformanceTestInstaller : UnsupportedPerformanceTestInstaller;

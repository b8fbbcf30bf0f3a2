using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.MauMau.Scenarios;

/// <summary>Scenario 0 is a newcomer's first run, 1 the shop.</summary>
public sealed class MauMauTestInstaller()
    : GameTestInstaller(
        "MauMau",
        new GameSteps
        {
            CompleteAnyOnboarding = MauMauTesterExtensions.MauMauCompleteAnyOnboarding,
            PlayCoreGame = MauMauTesterExtensions.MauMauPlayCoreGame,
        },
        typeof(MauMauDemoLoopHomeScreen),
        typeof(MauMauShopInteractionTest)
    );

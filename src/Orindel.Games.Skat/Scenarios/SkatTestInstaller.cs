using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Skat.Scenarios;

public sealed class SkatTestInstaller()
    : GameTestInstaller("Skat", new GameSteps(), typeof(EmptyTestScenario), typeof(ShopInteractionTest));

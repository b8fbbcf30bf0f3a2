/*
 * Hands the base installer Canasta's name, its steps and two scenario types, all through the
 * constructor.
 */
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Canasta.Scenarios;

public sealed class CanastaTestInstaller()
    : GameTestInstaller(
        "Canasta",
        new GameSteps(),
        typeof(CanastaInteractiveTutorialLoop),
        typeof(CanastaShopInteractionTest)
    );

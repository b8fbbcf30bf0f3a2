/*
 * Hands the shared test harness Backgammon's way to play a core game and to wait for player 0's
 * turn, along with two scenario types.
 */
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Backgammon.Scenarios;

public sealed class BackgammonTestInstaller()
    : GameTestInstaller(
        "Backgammon",
        new GameSteps
        {
            PlayCoreGame = BackgammonTesterExtensions.BackgammonPlayCoreGame,
            WaitForLocalPlayer = tester => tester.WaitForTurnOf(BackgammonTesterExtensions.LocalPlayer),
        },
        typeof(BackgammonInteractiveTutorialLoop),
        typeof(BackgammonShopInteractionTest)
    );

using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Tarot.Scenarios;

/// <summary>Scenario 0 is the newcomer's tutorial at four, 1 the tutorial at five.</summary>
public sealed class TarotTestInstaller()
    : GameTestInstaller(
        "Tarot",
        new GameSteps { WaitForLocalPlayer = TarotTesterExtensions.WaitForLocalPanelsTurn },
        typeof(TarotInteractiveTutorialLoop4Player),
        typeof(TarotInteractiveTutorialLoop5Player)
    );

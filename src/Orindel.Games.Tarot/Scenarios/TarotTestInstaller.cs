using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Tarot.Scenarios;

public sealed class TarotTestInstaller()
    : GameTestInstaller(
        "Tarot",
        new GameSteps { WaitForLocalPlayer = TarotTesterExtensions.WaitForLocalPlayer },
        typeof(ShopInteractionTest)
    );

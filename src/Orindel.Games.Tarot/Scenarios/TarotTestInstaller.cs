using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Tarot.Scenarios;

/// <summary>Scenario 0 is a newcomer's tutorial, 1 the shop.</summary>
public sealed class TarotTestInstaller()
    : GameTestInstaller(
        "Tarot",
        new GameSteps { WaitForLocalPlayer = TarotTesterExtensions.WaitForLocalPlayer },
        typeof(TarotInteractiveTutorialLoop),
        typeof(TarotShopInteractionTest)
    );

public sealed class TarotShopInteractionTest : ShopInteractionTest
{
    public override async Task Run(Frontend.App.Testing.ITester tester)
    {
        tester.MockFeatureFlags = TarotTesterExtensions.GetFtueFlags(false);
        await base.Run(tester);
    }
}

using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Scenarios;

/// <summary>
/// Every game's scenario 1. It drives nothing itself: a game's subclass forces its flags first, and the runner fails it
/// when the game's scene is not there to be seen.
/// </summary>
public class ShopInteractionTest : ITestScenario
{
    public virtual Task Run(ITester tester) => Task.CompletedTask;
}

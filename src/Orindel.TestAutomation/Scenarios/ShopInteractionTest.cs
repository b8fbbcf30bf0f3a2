using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Scenarios;

/// <summary>Every game's scenario 1. It has no steps, so its passing says nothing about the shop.</summary>
public class ShopInteractionTest : ITestScenario
{
    public virtual Task Run(ITester tester) => Task.CompletedTask;
}

/*
 * A scenario that takes no steps and completes as soon as it runs.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Scenarios;

public sealed class EmptyTestScenario : ITestScenario
{
    public Task Run(ITester tester) => Task.CompletedTask;
}

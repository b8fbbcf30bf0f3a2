using Orindel.Frontend.App.Testing;

namespace Orindel.TestAutomation.Harness;

public interface ITestScenario
{
    /// <summary>Plays the scenario to its end, and fails by throwing.</summary>
    Task Run(ITester tester);
}

namespace Orindel.TestAutomation.Harness;

/// <summary>Whoever started the app to have a scenario played.</summary>
public interface ITestLab
{
    const int NoScenario = -1;

    int ScenarioNumber { get; }

    /// <summary>Safe on any thread.</summary>
    void AppendResult(string text);

    /// <summary>The verdict is not passed: it stands in the results.</summary>
    void NotifyComplete();
}

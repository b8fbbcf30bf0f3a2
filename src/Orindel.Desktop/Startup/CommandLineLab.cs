using Orindel.TestAutomation.Harness;

namespace Orindel.Desktop.Startup;

/// <summary>The command line as a test lab: it prints a scenario's results, and ends the app with the verdict.</summary>
public sealed class CommandLineLab(int? scenario, TextWriter output, Application app) : ITestLab
{
    public const int FailureExitCode = 1;

    private readonly Lock gate = new();
    private bool sawPassed;
    private bool sawFailed;

    public int ScenarioNumber => scenario ?? ITestLab.NoScenario;

    /// <summary>A scenario that is cut short, as by closing the window, has not passed.</summary>
    public int ExitCode
    {
        get
        {
            lock (gate)
                return scenario is null || (sawPassed && !sawFailed) ? 0 : FailureExitCode;
        }
    }

    public void AppendResult(string text)
    {
        lock (gate)
        {
            output.Write(text);
            sawPassed |= text.Contains(DemoLoopRunner.Passed, StringComparison.Ordinal);
            sawFailed |= text.Contains(DemoLoopRunner.Failed, StringComparison.Ordinal);
        }
    }

    public void NotifyComplete() => app.Quit(ExitCode);
}

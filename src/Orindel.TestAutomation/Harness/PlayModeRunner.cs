/*
 * Bridges an async scenario to a routine that is stepped once a frame. Run starts Play and yields
 * until its task completes, then rethrows any failure to whoever steps it. Play logs the outcome
 * and lingers for the aftermath before it lets the failure out.
 */
using System.Collections;
using Orindel.Frontend.App.Testing;

namespace Orindel.TestAutomation.Harness;

/// <summary>Plays a scenario as a routine, for a test tool that steps the frames itself.</summary>
public sealed class PlayModeRunner(RunTimeTester tester, TimeProvider time) : IPlayModeRunner
{
    private static readonly TimeSpan Aftermath = TimeSpan.FromSeconds(1);

    public ITester? Tester { get; private set; }

    public IEnumerator Run(ITestScenario scenario)
    {
        Tester = tester;
        var run = Play(scenario);
        while (!run.IsCompleted)
            yield return null;

        if (run.IsFaulted)
            yield return null;
        run.GetAwaiter().GetResult();
    }

    private async Task Play(ITestScenario scenario)
    {
        await Task.Yield();
        var title = $"Test scenario '{scenario.GetType().Name}'";
        tester.Log($"{title}, is running...");
        var run = Start();
        // Suppressed here so that the outcome is logged and the delay passes first; awaiting the
        // same task again below throws.
        await run.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
        );
        tester.Log($"{title}, is completed");
        if (run.Exception is { } failure)
        {
            tester.Log($"{title}, {failure.GetType()}: {failure.Message}");
            Log.Exception(failure);
        }

        await Task.Delay(Aftermath, time);
        await run;

        // The async wrapper turns an exception thrown before the scenario returns its task into a
        // faulted task.
        async Task Start() => await scenario.Run(tester);
    }
}

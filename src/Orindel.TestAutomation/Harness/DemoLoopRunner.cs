/*
 * Runs one numbered scenario and streams its log to the lab. Initialize picks the number and opens
 * a search; Tick then asks the factory until the deadline, while LookIn can try a given container
 * sooner. Whichever finds the scenario clears the deadline, which idles the other, and hands it to
 * Play. Play ends in Finish, which closes the log and notifies the lab. Meanwhile OnLogMessage
 * listens for logged errors, which can fail the run too.
 */
using Autofac;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Threading;

namespace Orindel.TestAutomation.Harness;

/// <summary>Plays the scenario that the test lab asks for, and reports every line and the verdict to it.</summary>
public sealed class DemoLoopRunner(
    ITestLab lab,
    IStandaloneTestArgs standaloneTestArgs,
    TestScenarioFactory scenarioFactory,
    RunTimeTester concreteTester,
    TimeProvider time
) : IDemoLoopRunner, IInitializable, ITickable, IDisposable
{
    public const string Passed = "::PASSED::";
    public const string Failed = "::FAILED::";

    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(80);

    private int scenarioId;
    /// <summary>
    /// Doubles as the search state: non-null while the scenario is still sought, null when none was
    /// asked for, or once it is found or given up.
    /// </summary>
    private DateTimeOffset? searchDeadline;
    private int mainThreadId;
    /// <summary>
    /// Volatile because OnLogMessage may set it on another thread before Finish reads it. Errors
    /// logged on the main thread set it as well.
    /// </summary>
    private volatile bool backgroundThreadError;

    public ITester? Tester { get; private set; }

    public void Initialize()
    {
        // A lab number of 0 or more wins. With -1 the standalone argument decides, and if that is
        // null the runner stays idle.
        if ((lab.ScenarioNumber >= 0 ? lab.ScenarioNumber : standaloneTestArgs.ScenarioId) is not { } number)
            return;

        (scenarioId, Tester, searchDeadline) = (number, concreteTester, time.GetUtcNow() + LongestSearch);
        concreteTester.AddLogger(entry =>
            lab.AppendResult(FormattableString.Invariant($"[{entry.Time:HH:mm:ss.fff}] {entry.Message}\n"))
        );
        concreteTester.Log("Start");
    }

    public void Tick()
    {
        if (searchDeadline is null)
            return;

        if (time.GetUtcNow() < searchDeadline)
            Search(() => scenarioFactory.Create(scenarioId));
        else
        {
            concreteTester.Log($"Test scenario {scenarioId} is missing");
            Complete();
        }
    }

    /// <summary>Starts the scenario at once, if it is still sought and that container binds it.</summary>
    public void LookIn(ILifetimeScope container)
    {
        if (searchDeadline is not null)
            Search(() => TestScenarioFactory.Create(scenarioId, container));
    }

    public void Dispose() => Log.Written -= OnLogMessage;

    private void Search(Func<ITestScenario?> find)
    {
        try
        {
            if (find() is not { } scenario)
                return;

            // Cleared before Play, which runs synchronously up to its first await, so that no
            // later Tick or LookIn starts the scenario twice.
            searchDeadline = null;
            Play(scenario).Forget();
        }
        catch (Exception failure)
        {
            Finish(failure);
        }
    }

    private async Task Play(ITestScenario scenario)
    {
        // Set before subscribing, because OnLogMessage compares the logging thread with it.
        mainThreadId = Environment.CurrentManagedThreadId;
        Log.Written += OnLogMessage;
        concreteTester.Log(
            $"Starting Demo Loop test scenario '{scenarioId}' performed by '{scenario.GetType().FullName}' class"
        );

        Exception? failure = null;
        try
        {
            await scenario.Run(concreteTester);
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        // A scenario that looked in no scene of the game has checked nothing, however quietly it ended.
        if (failure is null && !concreteTester.SeesItsScene)
            failure = new TestFailedException($"No result for Scene '{concreteTester.SceneName}'");
        Finish(failure);
    }

    private void Finish(Exception? failure)
    {
        // Unsubscribing comes first, so that the failure logged at the end does not come back
        // through OnLogMessage.
        Log.Written -= OnLogMessage;
        if (failure is not null)
        {
            concreteTester.Log("Failed due to exception:");
            concreteTester.Log(failure.Message);
            concreteTester.Log(failure.StackTrace ?? "");
            concreteTester.Log(Failed);
        }
        else if (!backgroundThreadError)
            concreteTester.Log(Passed);

        concreteTester.Log($"Stopping Demo Loop test scenario '{scenarioId}'");
        Complete();
        if (failure is not null)
            Log.Exception(failure);
    }

    private void Complete()
    {
        (Tester, searchDeadline) = (null, null);
        lab.NotifyComplete();
    }

    private void OnLogMessage(LogEntry entry)
    {
        var thread = Environment.CurrentManagedThreadId;
        // An exception logged on the main thread falls through to null and is ignored here; one
        // that the scenario throws reaches Finish through Play.
        var heading = (entry.Severity, onMainThread: thread == mainThreadId) switch
        {
            (LogSeverity.Exception, false) => $"Exception on thread ID {thread}:",
            (LogSeverity.Error, false) => $"Error on thread ID {thread}:",
            (LogSeverity.Error, true) => "Error:",
            _ => null,
        };
        if (heading is null)
            return;

        // Makes Finish withhold the passing verdict. The failing one is logged below at once,
        // while the scenario plays on.
        backgroundThreadError = true;
        concreteTester.Log(
            $"{heading}\nMessage: {entry.Message}\nStack trace: {entry.Exception?.ToString() ?? Environment.StackTrace}"
        );
        concreteTester.Log(Failed);
    }
}

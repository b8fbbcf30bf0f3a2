/*
 * Holds what a test run shares: its loggers, the scene name and the mock feature flags. Log stamps
 * a text with the injected clock and passes it to the loggers in the order they were added, the
 * console first. The flags take one value, which has to arrive before SealFeatureFlags is called.
 */
using Autofac;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Lists;
using Orindel.TestAutomation.Debugging;
using Orindel.TestAutomation.Waiting;

namespace Orindel.TestAutomation.Harness;

public sealed partial class RunTimeTester(
    TimeoutManager timeoutManager,
    Awaitable frames,
    SceneManager scenes,
    TimeProvider time
) : ITester
{
    public const string LogCategory = "[TEST] ";

    private readonly List<Action<TestLogEntry>> loggers = [LogToConsole];
    private bool mockFeatureFlagsSealed;

    public string? SceneName { get; set; }

    public IReadOnlyList<TestPopup> FeaturePopups
    {
        // Needs a loaded scene: the scope of the last one supplies both the popups and the
        // placements that order them.
        get
        {
            var scope = scenes.Loaded[^1].Scope;
            return Ordered<TestPopup>.Arrange(
                scope.Resolve<IEnumerable<TestPopup>>(),
                scope.Resolve<IEnumerable<Placement<TestPopup>>>()
            );
        }
    }

    public IReadOnlyDictionary<FeatureFlag, bool>? MockFeatureFlags
    {
        get;
        // An earlier value is checked before the seal, and null last. A refused value leaves the
        // field as it was.
        set =>
            field =
                field is not null ? throw Failure("MockFeatureFlags can be set only once")
                : mockFeatureFlagsSealed ? throw Failure("MockFeatureFlags are sealed")
                : value ?? throw new ArgumentNullException(nameof(value));
    }

    public void SealFeatureFlags() => mockFeatureFlagsSealed = true;

    /// <summary>Only before the run, during which any thread may log.</summary>
    public void AddLogger(Action<TestLogEntry> logger) => loggers.Add(logger);

    public void Log(string text)
    {
        var entry = new TestLogEntry(time.GetUtcNow(), text);
        foreach (var logger in loggers)
            logger(entry);
    }

    public string GetSceneStructure() => string.Join(Environment.NewLine, LogHelper.GetSceneStructure(scenes));

    /// <summary>
    /// Prefixes a message unless it already begins with the category, so "Open shop" becomes
    /// "[TEST] Open shop".
    /// </summary>
    private static void LogToConsole(TestLogEntry entry) =>
        Engine.Logging.Log.Info(
            entry.Message.StartsWith(LogCategory, StringComparison.Ordinal)
                ? entry.Message
                : LogCategory + entry.Message
        );

    private static TestFailedException Failure(string message) => new(LogCategory + message);
}

using Orindel.Frontend.Config.Flags;

namespace Orindel.Frontend.App.Testing;

/// <summary>The one object that a test scenario talks to. Once a time-out has expired, every wait fails.</summary>
public interface ITester
{
    /// <summary>The popups that the features registered for the generic steps, as the innermost scene has them.</summary>
    IReadOnlyList<TestPopup> FeaturePopups { get; }

    /// <summary>The scene that is searched for components; without one, all are.</summary>
    string? SceneName { get; set; }

    /// <summary>The flags that the scenario forces. They can be set once, and only before the first flag is read.</summary>
    IReadOnlyDictionary<FeatureFlag, bool>? MockFeatureFlags { get; set; }

    void SealFeatureFlags();

    void Log(string text);

    /// <summary>Limits what happens until the result is disposed. Null while time-outs are off for a debugger.</summary>
    ITimeout? Timeout(TimeSpan timeSpan);

    /// <summary>Lengthens the time-out that was started last.</summary>
    void ExtendTimeout(TimeSpan time);

    Task WaitForFrames(int frameCount);

    Task DelayAsync(TimeSpan timeSpan, bool pauseTimeouts = false);

    Task WaitUntilTrueAsync(Func<bool> predicate, bool pauseTimeouts = false);

    Task WaitUntilTrueAsync(Func<Task<bool>> predicate, bool pauseTimeouts = false);

    Task BreakpointAsync();

    /// <summary>As <see cref="GetAllComponentsAsync"/>, but several matches are a failure.</summary>
    Task<T?> GetComponentAsync<T>(Func<T, bool>? predicate = null, TimeSpan? maxWaitTime = null)
        where T : Component;

    /// <summary>Waits until the same components match in two frames running. Empty if the time passes first.</summary>
    Task<T[]> GetAllComponentsAsync<T>(Func<T, bool>? predicate = null, TimeSpan? maxWaitTime = null)
        where T : Component;

    T GetComponent<T>(Func<T, bool>? predicate = null)
        where T : Component;

    T[] GetAllComponents<T>(Func<T, bool>? predicate = null)
        where T : Component;

    /// <summary>The line of code that started the latest wait for a component.</summary>
    string GetLastAsyncUsage();

    string GetSceneStructure();
}

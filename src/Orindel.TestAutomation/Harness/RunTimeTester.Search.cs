/*
 * Finds components for scenarios, in the scene called SceneName, or in all loaded scenes when that
 * name is empty. The synchronous searches query once and throw when a named scene yields nothing.
 * The async ones repeat the query frame by frame until the result settles, and answer null or an
 * empty array when time runs out.
 */
using Orindel.TestAutomation.Debugging;

namespace Orindel.TestAutomation.Harness;

public sealed partial class RunTimeTester
{
    /// <summary>
    /// Stack trace of the latest async search, which the timeout message quotes to show what was
    /// being awaited.
    /// </summary>
    private string lastAsyncUsage = "";

    // The scenes are defined under their paths.
    private Scene? NamedScene => scenes.Loaded.FirstOrDefault(scene => Path.GetFileName(scene.Name) == SceneName);

    /// <summary>Whether a loaded scene has the name that the game gave; without it every search finds nothing.</summary>
    public bool SeesItsScene => NamedScene is not null;

    public string GetLastAsyncUsage() => lastAsyncUsage;

    public T GetComponent<T>(Func<T, bool>? predicate = null)
        where T : Component => Single(GetAllComponents(predicate));

    public T[] GetAllComponents<T>(Func<T, bool>? predicate = null)
        where T : Component
    {
        // An empty result is returned only when no scene is named; otherwise the error tells a
        // missing scene from a missing object.
        var found = Query(predicate);
        return found.Length > 0 || string.IsNullOrEmpty(SceneName) ? found
            : NamedScene is null ? throw Failure($"No result for Scene '{SceneName}'")
            : throw Failure($"Object of type {typeof(T).Name} was not found for Scene '{SceneName}'");
    }

    /// <summary>
    /// Null means that nothing settled in time; more than one match still throws, through Single.
    /// </summary>
    public async Task<T?> GetComponentAsync<T>(Func<T, bool>? predicate = null, TimeSpan? maxWaitTime = null)
        where T : Component =>
        await GetAllComponentsAsync(predicate, maxWaitTime) is [_, ..] found ? Single(found) : null;

    /// <summary>
    /// Without a maximum wait it ends only on a settled result or when NextFrame throws, as after a
    /// test timeout.
    /// </summary>
    public async Task<T[]> GetAllComponentsAsync<T>(Func<T, bool>? predicate = null, TimeSpan? maxWaitTime = null)
        where T : Component
    {
        lastAsyncUsage = StackTraceUtility.ExtractUsefulStackTrace();
        var start = time.GetTimestamp();
        T[] previous = [];
        do
        {
            var found = TryQuery(predicate);
            // The same components must turn up in two successive queries, in any order. With 0, 2
            // and the same 2 found, the third query returns.
            if (found.Length > 0 && found.Length == previous.Length && found.All(previous.Contains))
                return found;

            previous = found;
            await NextFrame();
        } while (maxWaitTime is null || time.GetElapsedTime(start) <= maxWaitTime);
        return [];
    }

    private T[] Query<T>(Func<T, bool>? predicate)
        where T : Component
    {
        var all = string.IsNullOrEmpty(SceneName) ? scenes.FindAll<T>() : NamedScene?.FindAll<T>() ?? [];
        return [.. predicate is null ? all : all.Where(predicate)];
    }

    private T[] TryQuery<T>(Func<T, bool>? predicate)
        where T : Component
    {
        try
        {
            return Query(predicate);
        }
        catch (Exception)
        {
            // A predicate may reach for a part of a view that isn't there yet.
            return [];
        }
    }

    private T Single<T>(T[] found) =>
        found is [var only]
            ? only
            : throw Failure(
                $"Expected only 1 but found {found.Length} objects of type {typeof(T).Name} for Scene '{SceneName}'"
            );
}

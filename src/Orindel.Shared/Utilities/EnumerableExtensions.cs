/*
 * Helpers that run actions over sequences, search them and await groups of tasks. ForEach
 * enumerates at once, while Tap does its work only as its result is enumerated. Overloads with an
 * index count from 0.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orindel.Shared.Utilities;

public static class EnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(action);
        foreach (var item in source)
            action(item);
    }

    public static void ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(action);
        foreach (var (index, item) in source.Index())
            action(item, index);
    }

    /// <summary>Passes the elements through lazily, showing each to the action first.</summary>
    public static IEnumerable<T> Tap<T>(this IEnumerable<T> source, Action<T> action) =>
        source.Tap(action is null ? null! : (T item, int _) => action(item));

    /// <summary>
    /// As an iterator, it runs nothing before enumeration starts, argument checks included, and
    /// enumerating the result twice runs the action twice.
    /// </summary>
    public static IEnumerable<T> Tap<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(action);
        foreach (var (index, item) in source.Index())
        {
            action(item, index);
            yield return item;
        }
    }

    public static IEnumerable<T> ToEnumerable<T>(this T value) => [value];

    public static bool TryGetFirst<T>(
        this IEnumerable<T>? source,
        Func<T, bool> predicate,
        [MaybeNullWhen(false)] out T result
    )
    {
        // A null source is searched as an empty one, so it gives false.
        foreach (var item in source ?? [])
        {
            if (!predicate(item))
                continue;

            result = item;
            return true;
        }

        result = default;
        return false;
    }

    /// <summary>Like <see cref="Task.WhenAll(IEnumerable{Task})"/>, but awaiting it throws every failure, not the first.</summary>
    public static async Task RunAllAsync(this IEnumerable<Task> tasks)
    {
        // The combined task is kept in a variable because its Exception property holds all
        // failures, while await rethrows just one.
        var all = Task.WhenAll(tasks);
        try
        {
            await all;
        }
        catch when (all.Exception is { } failures)
        {
            // Exception is null when tasks were only cancelled; the filter then lets the
            // cancellation pass through unchanged.
            throw failures;
        }
    }
}

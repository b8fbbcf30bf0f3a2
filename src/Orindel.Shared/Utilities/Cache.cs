namespace Orindel.Shared.Utilities;

/// <summary>Keeps at most one value for each type, for good. Meant for one thread.</summary>
public sealed class Cache(params object[] data)
{
    private readonly Dictionary<Type, object?> cache = data.ToDictionary(
        item => item.GetType(),
        object? (item) => item
    );

    public T Get<T>(Func<T> func) => cache.TryGetValue(typeof(T), out var known) ? (T)known! : Keep(func());

    public async Task<T> GetAsync<T>(Func<Task<T>> func) =>
        cache.TryGetValue(typeof(T), out var known) ? (T)known! : Keep(await func());

    private T Keep<T>(T value)
    {
        cache.TryAdd(typeof(T), value);
        return value;
    }
}

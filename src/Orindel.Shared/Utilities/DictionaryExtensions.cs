using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Orindel.Shared.Utilities;

public static class DictionaryExtensions
{
    public static TValue GetValueOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
        where TValue : new()
    {
        if (!dictionary.TryGetValue(key, out var value))
            dictionary[key] = value = new TValue();
        return value;
    }

    /// <summary>Reads a typed field of a loosely typed map. Without a converter the stored object must be a T.</summary>
    public static bool TryGetValueAs<TKey, TStored, T>(
        this IReadOnlyDictionary<TKey, TStored> dictionary,
        TKey key,
        [MaybeNullWhen(false)] out T value,
        Func<TStored, T>? converter = null
    )
    {
        value = default;
        if (!dictionary.TryGetValue(key, out var stored))
            return false;

        if (converter is not null)
            value = converter(stored);
        else if (stored is T typed)
            value = typed;
        else
            return false;
        return true;
    }

    /// <summary>Adds to the count under the key and returns the new count.</summary>
    public static TCount CountToDictionary<TKey, TCount>(
        this IDictionary<TKey, TCount> dictionary,
        TKey key,
        TCount value
    )
        where TCount : INumber<TCount> =>
        dictionary[key] = dictionary.TryGetValue(key, out var count) ? count + value : value;
}

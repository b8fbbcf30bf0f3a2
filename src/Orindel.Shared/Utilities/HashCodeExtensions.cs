/*
 * Adds a sequence's items to the caller's hash in order, with a single 0 standing for null.
 */
namespace Orindel.Shared.Utilities;

public static class HashCodeExtensions
{
    public static void AddItems<T>(this ref HashCode hashCode, IEnumerable<T>? enumerable)
    {
        if (enumerable is null)
            hashCode.Add(0);
        foreach (var item in enumerable ?? [])
            hashCode.Add(item);
    }
}

namespace Orindel.Shared.Utilities;

public static class LinqExtensions
{
    /// <summary>The position of the first match, or -1.</summary>
    public static int FindIndex<T>(this IEnumerable<T> collection, Func<T, bool> predicate) =>
        collection.Index().TryGetFirst(entry => predicate(entry.Item), out var found) ? found.Index : -1;
}

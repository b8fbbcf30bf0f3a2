/*
 * Helpers that shuffle, draw from, reorder and trim lists in place, or check their contents and
 * indexes. Both removal methods and MoveItem take items out through TakeAt, after checking the
 * index themselves.
 */
namespace Orindel.Shared.Utilities;

public static class ListExtensions
{
    /// <summary>Draws with the bounds count, count - 1, ... 1, so a seeded generator always gives the same order.</summary>
    public static void Shuffle<T>(this IList<T> list, Random rng)
    {
        for (var last = list.Count - 1; last >= 0; last--)
        {
            // The last round can only draw 0 and swaps an item with itself, yet it uses up a draw;
            // skipping it would shift whatever the generator gives next.
            var drawn = rng.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static T GetRandomValue<T>(this IReadOnlyList<T> list, Random random) => list[random.Next(list.Count)];

    public static T? RemoveAndReturnFirst<T>(this IList<T>? list) => list is { Count: > 0 } ? TakeAt(list, 0) : default;

    public static T? RemoveAndReturnLast<T>(this IList<T>? list) =>
        list is { Count: > 0 } ? TakeAt(list, list.Count - 1) : default;

    public static bool MoveItem<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        // The cast turns a negative index into a huge number, so one comparison covers both ends.
        if (oldIndex == newIndex || (uint)oldIndex >= list.Count || (uint)newIndex >= list.Count)
            return false;

        // TakeAt runs before Insert, so newIndex is the final position: moving 0 to 2 in [a, b, c]
        // gives [b, c, a].
        list.Insert(newIndex, TakeAt(list, oldIndex));
        return true;
    }

    /// <summary>
    /// A missing item has index -1, which the other overload answers with false.
    /// </summary>
    public static bool MoveItem<T>(this IList<T> list, T item, int newIndex) =>
        list.MoveItem(list.IndexOf(item), newIndex);

    public static bool ContainsAll<T>(this IReadOnlyCollection<T> list, IEnumerable<T> comparables) =>
        comparables.All(list.Contains);

    public static bool IsValidIndex<T>(this IReadOnlyCollection<T> collection, int index) =>
        index >= 0 && index < collection.Count;

    /// <summary>Drops the oldest entries beyond the limit; -1 means no limit.</summary>
    public static void ApplyHistoryLimitKeepLastEntries<T>(this List<T> list, int historyLimit)
    {
        // With 5 entries and a limit of 3, the first 2 go.
        if (historyLimit != -1 && list.Count > historyLimit)
            list.RemoveRange(0, list.Count - historyLimit);
    }

    private static T TakeAt<T>(IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}

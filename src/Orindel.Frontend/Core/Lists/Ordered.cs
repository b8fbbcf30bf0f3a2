using System.Collections;

namespace Orindel.Frontend.Core.Lists;

/// <summary>A list's entries as the running game has them: the last of each name, placed, in order.</summary>
public sealed class Ordered<T>(IEnumerable<T> entries, IEnumerable<Placement<T>> placements) : IReadOnlyList<T>
    where T : IListEntry
{
    private readonly IReadOnlyList<T> items = Arrange(entries, placements);

    public int Count => items.Count;

    public T this[int index] => items[index];

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Later entries and placements of a name win, so a game's own, installed last, take the shared ones' place.</summary>
    public static IReadOnlyList<T> Arrange(IEnumerable<T> entries, IEnumerable<Placement<T>> placements)
    {
        var positions = new Dictionary<string, int?>();
        foreach (var placement in placements)
            positions[placement.Name] = placement.Position;

        var byName = new Dictionary<string, T>();
        foreach (var entry in entries)
            byName[entry.Name] = entry;

        return
        [
            .. byName
                .Values.Select(entry =>
                    (Entry: entry, Position: positions.GetValueOrDefault(entry.Name, entry.Position))
                )
                .Where(placed => placed.Position is not null)
                .OrderBy(placed => placed.Position)
                .ThenBy(placed => placed.Entry.Name, StringComparer.Ordinal)
                .Select(placed => placed.Entry),
        ];
    }
}

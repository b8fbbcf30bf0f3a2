/*
 * Keeps an immutable, ordered set of override tags, made only through Create or Empty. Create
 * drops repeats, blanks and the default tag, and returns the shared Empty when nothing is left.
 * Equality and hash code rest on Id, the tags joined by commas, so order counts: "a,b" and "b,a"
 * are different collections.
 */
using System.Collections;

namespace Orindel.Shared.Configuration;

/// <summary>The tags by which overrides are chosen, in order of precedence.</summary>
public sealed class TagCollection : IEnumerable<string>, IEquatable<TagCollection>
{
    private readonly List<string> tags;

    private TagCollection(List<string> tags)
    {
        this.tags = tags;
        Id = string.Join(',', tags);
    }

    public static TagCollection Empty { get; } = new([]);

    public string Id { get; }

    public static TagCollection Create(IEnumerable<string>? tags)
    {
        var kept = (tags ?? [])
            .Distinct()
            .Where(tag => !string.IsNullOrWhiteSpace(tag) && tag != ConfigManager.DefaultTag)
            .ToList();
        return kept.Count == 0 ? Empty : new TagCollection(kept);
    }

    public IEnumerator<string> GetEnumerator() => tags.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool Equals(TagCollection? other) => Id == other?.Id;

    public override bool Equals(object? obj) => Equals(obj as TagCollection);

    public override int GetHashCode() => Id.GetHashCode();

    public override string ToString() => Id;
}

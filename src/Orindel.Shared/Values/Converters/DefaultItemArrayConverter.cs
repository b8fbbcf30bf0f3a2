/*
 * Converts item lists to and from one line of text: a prefix, then pairs of id and amount. Both
 * directions share the prefix and delimiters, so changing one makes earlier texts unreadable.
 */
using System.Globalization;
using Orindel.Shared.Items;

namespace Orindel.Shared.Values.Converters;

/// <summary>Writes items as "items://item_sc 500,item_xp 20". Reading skips malformed pairs.</summary>
public sealed class DefaultItemArrayConverter : IItemArrayConverter
{
    public const string Prefix = "items://";
    public const char PairDelimiter = ',';
    public const char AmountDelimiter = ' ';

    public static DefaultItemArrayConverter Instance { get; } = new();

    public bool TrySerialize(IReadOnlyList<Item>? items, out string? serialized)
    {
        // A null or empty list gives null and false, so a bare prefix is not written.
        serialized = items is { Count: > 0 } ? Prefix + string.Join(PairDelimiter, items.Select(WritePair)) : null;
        return serialized is not null;
    }

    public bool TryDeserialize(string? serialized, out Item[]? items)
    {
        items =
            serialized?.StartsWith(Prefix, StringComparison.Ordinal) == true
                ? [.. serialized[Prefix.Length..].Split(PairDelimiter).Select(ReadPair).OfType<Item>()]
                : null;
        return items is not null;
    }

    private static string WritePair(Item item) =>
        FormattableString.Invariant($"{item.Id}{AmountDelimiter}{item.Amount}");

    /// <summary>
    /// The split must give exactly two parts, so an id containing a space is not read back.
    /// </summary>
    private static Item? ReadPair(string pair) =>
        pair.Split(AmountDelimiter) is [var id, var text]
        && !string.IsNullOrWhiteSpace(id)
        && int.TryParse(text, CultureInfo.InvariantCulture, out var amount)
            ? new Item(id, amount)
            : null;
}

/*
 * Turns item lists into text and back, with false for failure.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Values.Converters;

public interface IItemArrayConverter
{
    bool TrySerialize(IReadOnlyList<Item>? items, out string? serialized);
    bool TryDeserialize(string? serialized, out Item[]? items);
}

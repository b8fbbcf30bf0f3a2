/*
 * Turns packed version numbers into text and back, with false for failure.
 */
namespace Orindel.Shared.Values.Converters;

public interface IVersionConverter
{
    bool TrySerialize(long version, out string? serialized);
    bool TryDeserialize(string? serialized, out long version);
}

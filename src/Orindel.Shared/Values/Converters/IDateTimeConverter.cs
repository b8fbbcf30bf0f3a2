/*
 * Turns dates into text and back, with false for unreadable text.
 */
namespace Orindel.Shared.Values.Converters;

public interface IDateTimeConverter
{
    string Serialize(DateTime dateTime);
    bool TryDeserialize(string? serialized, out DateTime dateTime);
}

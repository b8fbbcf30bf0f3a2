/*
 * Converts dates to and from text holding the milliseconds since 1970 in UTC, with the invariant
 * culture.
 */
using System.Globalization;

namespace Orindel.Shared.Values.Converters;

/// <summary>Writes a date as Unix time in milliseconds.</summary>
public sealed class DefaultDateTimeConverter : IDateTimeConverter
{
    public static DefaultDateTimeConverter Instance { get; } = new();

    /// <summary>
    /// The ticks are taken as UTC whatever the Kind, without conversion. Fractions of a millisecond
    /// are lost.
    /// </summary>
    public string Serialize(DateTime dateTime) =>
        new DateTimeOffset(dateTime.Ticks, TimeSpan.Zero)
            .ToUnixTimeMilliseconds()
            .ToString(CultureInfo.InvariantCulture);

    public bool TryDeserialize(string? serialized, out DateTime dateTime)
    {
        var parsed = long.TryParse(serialized, CultureInfo.InvariantCulture, out var milliseconds);
        // Text that is not a whole number, or null, gives the default date and false.
        dateTime = parsed ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime : default;
        return parsed;
    }
}

/*
 * Packs a version so that, with minor and patch below 10,000, number order is version order.
 * TrySerialize splits the number by division and remainder; TryDeserialize multiplies the parts
 * back.
 */
using System.Globalization;

namespace Orindel.Shared.Values.Converters;

/// <summary>Packs "year.minor.patch" into one number with four digits for each part.</summary>
public sealed class DefaultVersionConverter : IVersionConverter
{
    public const int EarliestSupportedYear = 2000;

    private const long Minor = 10_000;
    private const long Year = Minor * Minor;

    public static DefaultVersionConverter Instance { get; } = new();

    public bool TrySerialize(long version, out string? serialized)
    {
        serialized = version / Year is >= EarliestSupportedYear and <= 9999
            ? $"{version / Year}.{version % Year / Minor}.{version % Minor}"
            : null;
        return serialized is not null;
    }

    public bool TryDeserialize(string? serialized, out long version)
    {
        version = 0;
        // Null text, a part that is no int (null from ParsePart) and a count of parts other than
        // three all fail this pattern.
        if (
            serialized?.Split('.').Select(ParsePart).ToArray()
            is not [int year and >= EarliestSupportedYear, int minor, int patch]
        )
            return false;

        // 2024.3.15 gives 202400000000 + 30000 + 15 = 202400030015, in long arithmetic because
        // Year is long.
        version = year * Year + minor * Minor + patch;
        return true;
    }

    private static int? ParsePart(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var part) ? part : null;
}

/*
 * Small text helpers for joining sequences, printing them for debugging and collapsing repeated
 * spaces.
 */
using System.Text.RegularExpressions;

namespace Orindel.Shared.Utilities;

public static partial class StringExtensions
{
    public static string Join<T>(this IEnumerable<T> enumerable, string? separator = null) =>
        string.Join(separator, enumerable);

    /// <summary>The debug form of a sequence: "∑ 3 [4, 7, 9]".</summary>
    public static string ToItemString<T>(this IEnumerable<T> enumerable)
    {
        // The list is built first so that the count and the texts come from a single enumeration.
        var texts = enumerable.Select(item => item?.ToString() ?? "<null>").ToList();
        return $"∑ {texts.Count} [{texts.Join(", ")}]";
    }

    /// <summary>
    /// Only the space character counts; tabs and line breaks stay.
    /// </summary>
    public static string RemoveDuplicateSpaces(this string text) => SpaceRuns().Replace(text, " ");

    [GeneratedRegex(" {2,}")]
    private static partial Regex SpaceRuns();
}

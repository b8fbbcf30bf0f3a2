/*
 * Turns an optional float into invariant-culture text, so 1.5 keeps its point under any device
 * language and null becomes "n/a".
 */
using System.Globalization;

namespace Orindel.Shared.Engagement.Tracking;

public static class TrackingStringsExtension
{
    public static string ToStringNullable(this float? value, string format) =>
        value?.ToString(format, CultureInfo.InvariantCulture) ?? "n/a";
}

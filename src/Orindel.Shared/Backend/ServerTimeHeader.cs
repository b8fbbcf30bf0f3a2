using System.Globalization;

namespace Orindel.Shared.Backend;

/// <summary>
/// The "X-Time" of an answer: the server's clock in Unix seconds with three decimals, as a turn's ring that follows it
/// would otherwise be up to a second late.
/// </summary>
public static class ServerTimeHeader
{
    private const NumberStyles Seconds = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
    private static readonly decimal Earliest = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly decimal Latest = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public static string Format(DateTimeOffset time) =>
        (time.ToUnixTimeMilliseconds() / 1000m).ToString("0.000", CultureInfo.InvariantCulture);

    /// <summary>Whole or decimal seconds, as a UTC time; none for any other text or a time beyond the calendar.</summary>
    public static DateTime? Parse(string? text) =>
        decimal.TryParse(text, Seconds, CultureInfo.InvariantCulture, out var seconds)
        && seconds > Earliest
        && seconds < Latest
            ? DateTime.UnixEpoch.AddTicks((long)(seconds * TimeSpan.TicksPerSecond))
            : null;
}

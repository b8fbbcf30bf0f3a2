namespace Orindel.Shared.Utilities;

public static class DateTimeExtensions
{
    /// <summary>The same time of day on the next such weekday, one to seven days later.</summary>
    public static DateTime Next(this DateTime from, DayOfWeek dayOfWeek) =>
        from.AddDays((dayOfWeek - from.DayOfWeek + 6) % 7 + 1);

    /// <summary>Unix seconds as the device's local time.</summary>
    public static DateTime ToDateTime(this long unixDate) => DateTime.UnixEpoch.AddSeconds(unixDate).ToLocalTime();
}

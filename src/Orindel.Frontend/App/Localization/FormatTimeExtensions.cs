/*
 * Chooses a text key by the size of a duration and has L10N fill in the text. The whole TimeSpan
 * is passed as the parameter, so the choice here settles just which units the text is meant for.
 * GetFormattedAddTime builds on GetFormattedTime, while elapsed times use a coarser set of keys.
 */
namespace Orindel.Frontend.App.Localization;

public static class FormatTimeExtensions
{
    public static string GetFormattedTime(this TimeSpan duration, L10N l10N, bool alwaysShowMinutes = false)
    {
        // The first match wins, so larger units must stay on top. 2 days 5 minutes gives timeDays,
        // or timeDaysHoursMinutes with alwaysShowMinutes; 1 hour 30 seconds gives timeHours. Zero
        // and negative durations reach the last case.
        var key = duration switch
        {
            { Days: >= 1 } and ({ Hours: >= 1 } or { Minutes: >= 1 }) when alwaysShowMinutes =>
                "TimeFormat.timeDaysHoursMinutes",
            { Days: >= 1, Hours: >= 1 } => "TimeFormat.timeDaysHours",
            { Days: >= 1 } => "TimeFormat.timeDays",
            { Hours: >= 1, Minutes: not 0 } => "TimeFormat.timeHoursMinutes",
            { Hours: >= 1 } => "TimeFormat.timeHours",
            { Minutes: >= 1, Seconds: not 0 } => "TimeFormat.timeMinutesSeconds",
            { Minutes: >= 1 } => "TimeFormat.timeMinutes",
            { Seconds: >= 2 } => "TimeFormat.timeSeconds",
            _ => "TimeFormat.timeLessThanASecond",
        };
        return l10N.GetText(key, [duration]);
    }

    public static string GetFormattedAddTime(this TimeSpan duration, L10N l10N) =>
        "+" + duration.GetFormattedTime(l10N);

    public static string GetFormattedElapsedTime(this TimeSpan duration, L10N l10N)
    {
        // Looks at the largest unit alone, so exactly 3 hours still gets the key with hours and
        // minutes.
        var key = duration switch
        {
            { Days: >= 1 } => "TimeFormat.elapsedTimeDayHours",
            { Hours: >= 1 } => "TimeFormat.elapsedTimeHoursMinutes",
            { Minutes: >= 1 } => "TimeFormat.elapsedTimeMinutes",
            _ => "TimeFormat.elapsedTimeBelowAMinute",
        };
        return l10N.GetText(key, [duration]);
    }
}

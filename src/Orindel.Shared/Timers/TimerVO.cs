using System.Globalization;
using Orindel.Shared.Documents;

namespace Orindel.Shared.Timers;

/// <summary>One of a player's cool-downs. <paramref name="Duration"/> is in seconds.</summary>
public sealed record TimerVO(string TimerId, DateTime StartTime, int Duration)
{
    public DateTime EndTime => StartTime.AddSeconds(Duration);

    /// <summary>The timers in the fields of a timer document. One without a start or a duration has long run out.</summary>
    public static Dictionary<string, TimerVO> ReadAll(IEnumerable<KeyValuePair<string, object?>> fields) =>
        fields.ToDictionary(
            field => field.Key,
            field => Read(field.Key, field.Value as IReadOnlyDictionary<string, object?>)
        );

    /// <summary>Zero or negative once the timer has run out.</summary>
    public TimeSpan GetRemainingTime(DateTime now) => EndTime - now;

    public bool IsRunning(DateTime now) => EndTime > now;

    public Dictionary<string, object?> ToFields() =>
        new()
        {
            [TimerConstants.Timer_Value_StartTime] = Timestamp.FromDateTime(StartTime),
            [TimerConstants.Timer_Value_Duration] = (long)Duration,
        };

    private static TimerVO Read(string id, IReadOnlyDictionary<string, object?>? fields) =>
        new(
            id,
            fields?.GetValueOrDefault(TimerConstants.Timer_Value_StartTime) is Timestamp start
                ? start.ToDateTime()
                : DateTime.UnixEpoch,
            Convert.ToInt32(
                fields?.GetValueOrDefault(TimerConstants.Timer_Value_Duration),
                CultureInfo.InvariantCulture
            )
        );
}

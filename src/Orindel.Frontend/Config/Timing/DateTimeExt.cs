using Orindel.Engine.Logging;
using Orindel.Engine.Timing;

namespace Orindel.Frontend.Config.Timing;

/// <summary>The server's time, against which every deadline is compared. Until the first sample it is the device's.</summary>
public static class DateTimeExt
{
    private static readonly TimeSpan AcceptableErrorMargin = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan UnacceptableErrorMargin = TimeSpan.FromSeconds(5);

    private static Sample? sample;

    /// <summary>The app's clock. Its monotonic side carries a sample forward, so resetting the device's date gains nothing.</summary>
    public static TimeProvider Clock
    {
        get;
        set
        {
            if (field != value)
                (field, sample) = (value, null);
        }
    } = TimeProvider.System;

    public static DateTime UtcServer =>
        sample is { } known ? known.ServerTime + Clock.GetElapsedTime(known.TakenAt) : Clock.GetUtcNow().UtcDateTime;

    /// <summary>Offers a sample; <paramref name="errorMargin"/> is the round trip of the request that brought it.</summary>
    public static void SetUtcServer(DateTime serverTime, TimeSpan errorMargin)
    {
        if (errorMargin > UnacceptableErrorMargin)
            return;
        if (errorMargin > AcceptableErrorMargin && errorMargin > sample?.ErrorMargin)
            return;

        if (serverTime.Ticks == 0 || serverTime.Kind != DateTimeKind.Utc)
            Log.Warning("Invalid serverTime");
        else
            sample = new Sample(serverTime, Clock.GetTimestamp(), errorMargin);
    }

    public static void Clear() => sample = null;

    private sealed record Sample(DateTime ServerTime, long TakenAt, TimeSpan ErrorMargin);
}

using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Notifications;
using Orindel.Frontend.Shop.Offers;

namespace Orindel.Games.MauMau.App.Notifications;

/// <summary>
/// Reminds a player who has left the app: of the daily spin, free chips, a return after three, seven and thirty days,
/// and the league's end. All six are planned anew whenever the app loses focus, and go when it comes back.
/// </summary>
public sealed class MauMauLocalNotificationService(
    INotificationService notifications,
    L10N texts,
    IMessageBus bus,
    ITimerService timers,
    IOffersService offers,
    TimeProvider clock,
    Stage stage
) : IInitializable, IDisposable
{
    public void Initialize() => bus.Subscribe<AppMessages.OnApplicationFocus>(OnFocus, this);

    public void Dispose() => bus.UnsubscribeAll(this);

    private void OnFocus(AppMessages.OnApplicationFocus focus)
    {
        if (focus.HasFocus)
            notifications.CancelAllNotifications();
        else if (notifications.IsRunning)
            ScheduleNotifications();
    }

    private void ScheduleNotifications()
    {
        var minute = stage.Random.Next(60);
        var hasSpinTimer = TimerOfSpot("daily_spin") is not null;
        var freeChips = TimerOfSpot("free_chips_timer") ?? TimerOfSpot("free_chips_timer_before_video");
        var now = clock.GetLocalNow().DateTime;
        var freeChipsLeft = freeChips?.GetRemainingTime(DateTimeExt.UtcServer);
        foreach (var (id, delay) in MauMauNotificationPlan.Plan(now, minute, hasSpinTimer, freeChipsLeft))
            notifications.ScheduleLocalNotification(
                id,
                texts.GetText($"Notification.{MauMauNotificationPlan.Names[id]}.Title"),
                texts.GetText($"Notification.{MauMauNotificationPlan.Names[id]}.Message"),
                delay
            );
    }

    private Shared.Timers.TimerVO? TimerOfSpot(string spot) =>
        offers.GetRunningOfferPacksBySpot(spot).FirstOrDefault() is { } pack
        && timers.TryGetTimer(pack.PackageId, out var timer)
            ? timer
            : null;
}

/// <summary>
/// When each reminder fires. Every time of day is read on the local clock, the date and the hour alike, so that 08:00
/// is the player's morning.
/// </summary>
public static class MauMauNotificationPlan
{
    public const int DailySpin = 1;
    public const int FreeChips = 2;
    public const int ThreeDays = 3;
    public const int SevenDays = 4;
    public const int ThirtyDays = 5;
    public const int League = 6;

    private static readonly TimeSpan Shortest = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan FreeChipsFallback = TimeSpan.FromHours(3);

    public static IReadOnlyDictionary<int, string> Names { get; } =
        new Dictionary<int, string>
        {
            [DailySpin] = "DailySpin",
            [FreeChips] = "FreeChips",
            [ThreeDays] = "ThreeDayReminder",
            [SevenDays] = "SevenDayReminder",
            [ThirtyDays] = "ThirtyDayReminder",
            [League] = "LeagueReminder",
        };

    /// <param name="now">The local time.</param>
    /// <param name="random">0 to 59: seconds for the spin, minutes for the reminders.</param>
    public static IEnumerable<(int Id, TimeSpan Delay)> Plan(
        DateTime now,
        int random,
        bool hasSpinTimer,
        TimeSpan? freeChipsLeft
    )
    {
        yield return (FreeChips, Corrected(freeChipsLeft ?? FreeChipsFallback, now));

        var spinDay = now.Hour > 7 || hasSpinTimer ? now.Date.AddDays(1) : now.Date;
        yield return (DailySpin, Corrected(spinDay.AddHours(8).AddSeconds(random) - now, now));

        // Strictly after today: a Sunday waits for the next one.
        var sunday = now.Date.AddDays(7 - (int)now.DayOfWeek);
        yield return (League, Corrected(sunday.AddHours(18).AddMinutes(random) - now, now));

        foreach (var (id, after) in new[] { (ThreeDays, 3), (SevenDays, 7), (ThirtyDays, 30) })
            yield return (id, Corrected(now.Date.AddDays(after).AddHours(10).AddMinutes(random) - now, now));
    }

    /// <summary>At least five minutes away, and never in the small hours: 01:00 to 06:59 waits for 08:00.</summary>
    public static TimeSpan GetTimeWithCorrections(TimeSpan delay, DateTime now) => Corrected(delay, now);

    private static TimeSpan Corrected(TimeSpan delay, DateTime now)
    {
        var fires = now + (delay < Shortest ? Shortest : delay);
        if (fires.Hour is >= 1 and <= 6)
            fires = fires.Date.AddHours(8);
        return fires - now;
    }
}

/*
 * Checks how the reminder plan turns a given moment into delays. The tests pass fixed times to
 * Plan, pick an entry by its id and compare its delay, so neither a clock nor a running app is
 * involved. The last test also calls GetTimeWithCorrections directly, which moves a reminder out
 * of the night.
 */
using Orindel.Games.MauMau.App.Notifications;
using static Orindel.Games.MauMau.App.Notifications.MauMauNotificationPlan;

namespace Orindel.Games.MauMau.Tests;

public sealed class MauMauNotificationPlanTests
{
    // A Wednesday.
    private static readonly DateTime Morning = new(2026, 12, 30, 6, 30, 0);

    /// <summary>
    /// The 17 passed to Plan comes back as seconds: 06:30 plus a delay of 1:30:17 is 08:00:17.
    /// </summary>
    [Theory]
    [InlineData(6, 30, "2026-12-30 08:00:17")] // before eight: this morning
    [InlineData(9, 0, "2026-12-31 08:00:17")] // after it: tomorrow's
    public void The_daily_spin_is_told_at_the_next_eight_o_clock(int hour, int minute, string fires)
    {
        var now = Morning.Date.AddHours(hour).AddMinutes(minute);

        var delay = Plan(now, 17, hasSpinTimer: false, freeChipsLeft: null)
            .Single(entry => entry.Id == DailySpin)
            .Delay;

        Assert.Equal(DateTime.Parse(fires, System.Globalization.CultureInfo.InvariantCulture), now + delay);
    }

    /// <summary>
    /// The time is 10:30, so the results stay in daytime and no night correction blurs the
    /// five-minute minimum.
    /// </summary>
    [Theory]
    [InlineData(2, 5)] // too soon: five minutes
    [InlineData(-10, 5)] // already run out
    [InlineData(60, 60)]
    public void Free_chips_are_told_no_sooner_than_five_minutes(int minutesLeft, int told) =>
        Assert.Equal(
            TimeSpan.FromMinutes(told),
            Plan(Morning.AddHours(4), 0, false, TimeSpan.FromMinutes(minutesLeft))
                .Single(entry => entry.Id == FreeChips)
                .Delay
        );

    [Fact]
    public void Nothing_is_told_in_the_small_hours_and_the_league_waits_for_the_next_sunday()
    {
        var late = new DateTime(2026, 12, 27, 23, 0, 0); // a Sunday

        // 23:00 plus four hours is 03:00, which is pushed to 08:00, a delay of nine hours.
        Assert.Equal(new DateTime(2026, 12, 28, 8, 0, 0), late + GetTimeWithCorrections(TimeSpan.FromHours(4), late));
        Assert.Equal(TimeSpan.FromMinutes(90), GetTimeWithCorrections(TimeSpan.FromMinutes(90), late)); // 00:30 stays
        var league = Plan(late, 5, false, null).Single(entry => entry.Id == League).Delay;
        // Sunday 23:00 is past that day's league reminder, so the delay runs on to 3 January.
        Assert.Equal(new DateTime(2027, 1, 3, 18, 5, 0), late + league);
        Assert.Equal(6, Plan(late, 5, false, null).Select(entry => entry.Id).Distinct().Count());
    }
}

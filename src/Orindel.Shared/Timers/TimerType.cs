/*
 * Holds the timer kinds as constant string identifiers.
 */
namespace Orindel.Shared.Timers;

public static class TimerType
{
    public const string Timer = "item_timer";
    public const string TimerDay = "item_timer_day";
}

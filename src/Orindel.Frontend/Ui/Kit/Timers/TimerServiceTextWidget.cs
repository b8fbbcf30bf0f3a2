/*
 * Keeps a label in step with one backend timer. SetTimerId picks the timer and writes the first
 * text, the tick of every second rewrites it, and the label is cleared once the timer finishes or
 * can't be found. While an id is set, the Updated subscription outlasts the ticking, so a timer
 * that turns up later still starts the countdown.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Ui.Kit.Timers;

/// <summary>Counts down one of the backend's timers whenever the player has it.</summary>
public sealed class TimerServiceTextWidget : Component
{
    private string timerId = "";

    /// <summary>Raised with <see cref="IsTicking"/> each time that is set.</summary>
    public event Action<bool>? OnChanged;

    public required Label TimerText { get; init; }
    public bool IsTicking { get; private set; }

    [Inject]
    private ITimerService Timers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void SetTimerId(string? id)
    {
        timerId = id ?? "";
        // Everything is dropped before SetTicking, which adds the tick and finish subscriptions
        // for the new id; clearing afterwards would remove those as well.
        Bus.UnsubscribeAll(this);
        // A null id skips TryWrite, so the label is cleared and the widget is left with no
        // subscriptions.
        SetTicking(id is not null && TryWrite());
        if (id is not null)
            Bus.Subscribe<TimerMessages.Updated>(OnTimersUpdated);
    }

    protected override void OnDestroyed()
    {
        Bus.UnsubscribeAll(this);
        OnChanged = null;
    }

    /// <summary>
    /// Returns false and leaves the label as it is when the service has no such timer; clearing it
    /// is up to SetTicking.
    /// </summary>
    private bool TryWrite()
    {
        if (!Timers.TryGetTimer(timerId, out var timer))
            return false;

        TimerText.Text = timer.GetRemainingTime(DateTimeExt.UtcServer).GetFormattedTime(L10N);
        return true;
    }

    private void SetTicking(bool isTicking)
    {
        IsTicking = isTicking;
        if (isTicking)
        {
            Bus.Subscribe<TimerMessages.Finished>(OnTimerFinished);
            Bus.Subscribe<TickMessages.EverySecond>(OnTick);
        }
        else
        {
            TimerText.Text = "";
            Bus.Unsubscribe<TimerMessages.Finished>(OnTimerFinished);
            Bus.Unsubscribe<TickMessages.EverySecond>(OnTick);
        }
        // Raised last, so that listeners find the text and the subscriptions already changed.
        OnChanged?.Invoke(isTicking);
    }

    private void OnTimersUpdated(TimerMessages.Updated message)
    {
        if (TryWrite())
            SetTicking(true);
    }

    private void OnTimerFinished(TimerMessages.Finished message)
    {
        if (message.TimerId == timerId)
            SetTicking(false);
    }

    private void OnTick(TickMessages.EverySecond tick)
    {
        if (!TryWrite())
            SetTicking(false);
    }
}

using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Ui.Kit.Timers;

/// <summary>Counts down to a server time, on the tick that all countdowns share, for as long as it is shown.</summary>
public abstract class CountdownWidget : Component
{
    private DateTime endTime;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    protected TimeSpan Remaining => endTime - DateTimeExt.UtcServer;

    protected void CountDownTo(DateTime end)
    {
        endTime = end;
        Bus.UnsubscribeAll(this);
        if (Remaining <= TimeSpan.Zero)
            return;

        Refresh();
        if (IsActiveAndEnabled)
            Bus.Subscribe<TickMessages.EverySecond>(OnTickEverySecond);
    }

    protected abstract void Refresh();

    protected abstract void OnExceeded();

    protected virtual void RefreshOnTick() => Refresh();

    protected override void OnEnabled() => CountDownTo(endTime);

    protected override void OnDisabled() => Bus.UnsubscribeAll(this);

    private void OnTickEverySecond(TickMessages.EverySecond tick)
    {
        RefreshOnTick();
        if (Remaining >= TimeSpan.Zero)
            return;

        // First, as whoever hears of the end may start the next countdown.
        Bus.UnsubscribeAll(this);
        OnExceeded();
    }
}

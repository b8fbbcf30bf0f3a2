/*
 * Refreshes its texts on each second's tick until the time is up or the presenter closes.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Timers;

/// <summary>Puts the whole seconds that are left into its texts, and reports when there are none.</summary>
public sealed class TimeOutTextWidget : UiChildPresenter
{
    private DateTime timeOutTimestamp;

    public event Action? OnTimeOut;

    public required IReadOnlyList<LocalizedText> ContentTextFields { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public void SetTimeOutTimeStamp(DateTime timestamp)
    {
        timeOutTimestamp = timestamp;
        // Subscribed before the first refresh, so that a timestamp already past is unsubscribed
        // again there. In that case OnTimeOut is raised within this call.
        Bus.Subscribe<TickMessages.EverySecond>(Refresh);
        Refresh(TickMessages.EverySecond.Instance);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void Refresh(TickMessages.EverySecond tick)
    {
        // The cast drops fractions, so 0.9 seconds left already counts as 0.
        var secondsLeft = Math.Max((int)(timeOutTimestamp - DateTimeExt.UtcServer).TotalSeconds, 0);
        foreach (var text in ContentTextFields)
            text.SetParameter(secondsLeft);
        if (secondsLeft > 0)
            return;

        // Done before the event, so a handler can set a new timestamp and keep its subscription.
        Bus.UnsubscribeAll(this);
        OnTimeOut?.Invoke();
    }
}

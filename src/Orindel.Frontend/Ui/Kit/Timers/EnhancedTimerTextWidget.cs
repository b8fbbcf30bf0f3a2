/*
 * Shows the remaining time with an optional caption and announces the end under an id.
 * CountdownWidget drives it, through Refresh at the start and RefreshOnTick each second.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;

namespace Orindel.Frontend.Ui.Kit.Timers;

/// <summary>A countdown with a caption, which hides when it is over.</summary>
public sealed class EnhancedTimerTextWidget : CountdownWidget
{
    private const int MostLoggedFailures = 5;

    private string? labelTextKey;
    private string? id;
    /// <summary>
    /// Counts failed ticks in a row; one good tick sets it back to 0, so later failures are logged
    /// again.
    /// </summary>
    private int exceptionOnTickLoggedCounter;

    public required Label TimerText { get; init; }
    public Label? LabelText { get; init; }
    public Node? TimerContainer { get; init; }

    public void SetEndTime(DateTime endTime, string? labelTextKey = null, string? id = null)
    {
        (this.labelTextKey, this.id) = (labelTextKey, id);
        if (!string.IsNullOrEmpty(labelTextKey))
            LabelText?.Node.Active = true;
        // Comes after the key and id are stored, as it may refresh the text at once.
        CountDownTo(endTime);
    }

    protected override void Refresh()
    {
        var isRunning = Remaining > TimeSpan.Zero;
        TimerContainer?.Active = isRunning;
        if (!isRunning)
            return;

        TimerText.Text = Remaining.GetFormattedTime(L10N);
        LabelText?.Text = string.IsNullOrEmpty(labelTextKey) ? "" : L10N.GetText(labelTextKey);
    }

    protected override void RefreshOnTick()
    {
        // Catching here lets the base class go on to check for the end after a failed refresh.
        try
        {
            Refresh();
            exceptionOnTickLoggedCounter = 0;
        }
        catch (Exception error)
        {
            if (exceptionOnTickLoggedCounter++ < MostLoggedFailures)
                Log.Error("EnhancedTimerTextWidget::OnTickEverySecond " + error.Message);
        }
    }

    protected override void OnExceeded()
    {
        // Without an id the countdown ends without a message.
        if (!string.IsNullOrEmpty(id))
            Bus.PublishOnMainThread(new TickMessages.Exceeded(id));
    }
}

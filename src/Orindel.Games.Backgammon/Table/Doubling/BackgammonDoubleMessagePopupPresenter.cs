/*
 * Fills a notice about the doubling from its data and hides the parts that the data leaves out: an
 * empty message, a stake of 0 or an absent countdown. It offers no answer of its own.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Games.Backgammon.Table.Doubling;

/// <summary>Tells how the doubling goes, while the other player decides or once they have.</summary>
public sealed class BackgammonDoubleMessagePopupPresenter : UiPresenter<BackgammonDoubleMessagePopupUiData>
{
    public required Label HeaderText { get; init; }
    public required Label MessageText { get; init; }
    public required GameplayTimerWidget GameplayTimerWidget { get; init; }
    public required Node TimerNode { get; init; }
    public required Label StakeText { get; init; }
    public required Node StakeNode { get; init; }

    protected override void OnSetUiData()
    {
        HeaderText.Text = UiData.HeaderText;
        MessageText.Text = UiData.MessageText;
        MessageText.Node.Active = UiData.MessageText.Length > 0;
        StakeText.Text = UiData.Stake > 0 ? UiData.Stake.GetFormattedNumber() : "";
        StakeNode.Active = UiData.Stake > 0;
        // Stamps left unset are equal and so give no countdown, while a start of 12:00:00 and an
        // end of 12:00:15 give one of 15 seconds.
        var timed = UiData.TimeoutEndTimeStamp > UiData.TimeoutStartTimeStamp;
        TimerNode.Active = timed;
        // The other branch stops the widget, so a countdown from earlier data doesn't run on
        // unseen.
        if (timed)
            GameplayTimerWidget.SetTimestamps(UiData.TimeoutStartTimeStamp, UiData.TimeoutEndTimeStamp);
        else
            GameplayTimerWidget.Stop();
    }
}

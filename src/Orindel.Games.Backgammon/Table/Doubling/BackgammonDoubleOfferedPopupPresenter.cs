/*
 * Shows the opponent's double and passes the player's choice to the callbacks in the popup's data.
 * OnSetUiData fills the texts, offers only the answers that have an action and starts both clocks.
 * A click goes through Answer, which closes the popup before it runs the action. The presenter
 * itself sends nothing to the server.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Games.Backgammon.Table.Doubling;

/// <summary>Asks whether to take the opponent's double, decline it or double again.</summary>
public sealed class BackgammonDoubleOfferedPopupPresenter : UiPresenter<BackgammonDoubleOfferedPopupUiData>
{
    public required Label DoublingCubeMultiplierText { get; init; }
    public required Label NewBetValueText { get; init; }
    public required Label RedoubleStakeText { get; init; }
    public required GenericButton AcceptButton { get; init; }
    public required GenericButton RedoubleButton { get; init; }
    public required GenericButton RejectButton { get; init; }
    public required GameplayTimerWidget GameplayTimerWidget { get; init; }
    public GameplayTimerWidget? TimeBankTimerWidget { get; init; }

    /// <summary>
    /// The handlers read UiData at the moment of the click, so newly set data applies without
    /// subscribing again.
    /// </summary>
    protected override void OnLoaded()
    {
        AcceptButton.Clicked += OnAcceptButton;
        RedoubleButton.Clicked += OnRedoubleButton;
        RejectButton.Clicked += OnRejectButton;
    }

    private void OnAcceptButton() => Answer(UiData.AcceptAction);

    private void OnRejectButton() => Answer(UiData.RejectAction);

    private void OnRedoubleButton() => Answer(UiData.RedoubleAction);

    protected override void OnSetUiData()
    {
        DoublingCubeMultiplierText.Text = UiData.DoublingCubeMultiplier.GetFormattedNumber();
        NewBetValueText.Text = UiData.Stake.GetFormattedNumber();
        RedoubleStakeText.Text = UiData.RedoubleStake > 0 ? UiData.RedoubleStake.GetFormattedNumber() : "";
        // Hides the label's parent, so that the chip picture beside the amount goes too; the label
        // must therefore stay inside a row of its own.
        RedoubleStakeText.Node.Parent!.Active = UiData.RedoubleStake > 0;
        Offer(AcceptButton, UiData.AcceptAction);
        Offer(RedoubleButton, UiData.RedoubleAction);
        Offer(RejectButton, UiData.RejectAction);
        // OnUpdate hides this node when the clock stops, so new data has to show it again.
        GameplayTimerWidget.Node.Active = true;
        GameplayTimerWidget.SetTimestamps(UiData.TimeoutStartTimeStamp, UiData.TimeoutEndTimeStamp);
        TimeBankTimerWidget?.SetTimestamps(UiData.TimeBankStartTimeStamp, UiData.TimeBankEndTimeStamp);
    }

    /// <summary>Once the answer's own time is spent, its clock goes and the bank's counts on alone.</summary>
    protected override void OnUpdate()
    {
        if (!GameplayTimerWidget.IsRunning)
            GameplayTimerWidget.Node.Active = false;
    }

    /// <summary>
    /// An answer without an action is both hidden and made unclickable.
    /// </summary>
    private static void Offer(GenericButton button, Action? action) =>
        (button.Node.Active, button.Interactable) = (action is not null, action is not null);

    /// <summary>Starts closing first, so that the answer is given once.</summary>
    private void Answer(Action? action)
    {
        // A further click on any of the three buttons while the popup closes ends here.
        if (IsClosing)
            return;
        Close();
        // A null action still leaves the popup closing; there is just nothing to run.
        action?.Invoke();
    }
}

/*
 * Fills the popup's title, reason and continue button, and keeps that button's label counting
 * down. Opening clears the old closing time and subscribes to the one-second tick; setting the
 * data stores the new time and refreshes the label; closing drops the subscription. Pressing the
 * button runs the action from the data and then closes the popup.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Ramsch;

/// <summary>Tells that a Ramsch round starts, and why; it waits for the player, counting down to the turn's end.</summary>
public sealed class RamschStartPopupPresenter : UiPresenter<RamschStartPopupUiData>
{
    private DateTime? closingTime;

    public required GenericButton ContinueButton { get; init; }
    public required Label ContinueButtonText { get; init; }
    public required Label ReasonText { get; init; }
    public required Label TitleText { get; init; }

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded() =>
        ContinueButton.Clicked += () =>
        {
            UiData.PressedContinueAction();
            Close();
        };

    protected override void OnBeforeOpen()
    {
        // A tick that comes before the new data would otherwise count down to the time of the
        // previous opening.
        closingTime = null;
        MessageBus.Subscribe<TickMessages.EverySecond>(_ => RefreshCountdown(), this);
    }

    protected override void OnSetUiData()
    {
        closingTime = UiData.TimeToClose;
        TitleText.Text = L10N.GetText("RamschStartPopup.Header");
        ReasonText.Text = L10N.GetText(
            UiData.AllPassedInBiddingPhase
                ? "RamschStartPopup.Reason.AllPassedInBiddingPhase"
                : "RamschStartPopup.Reason.ForcedRamsch"
        );
        // The next tick can be up to a second away, so the label is set here without waiting for
        // it.
        RefreshCountdown();
    }

    protected override void OnClosed() => MessageBus.UnsubscribeAll(this);

    /// <summary>The player must read it: the back key does nothing.</summary>
    public override bool BackButtonPressed() => true;

    private void RefreshCountdown()
    {
        var (key, arguments) = ContinueCountdown.Label(closingTime, "Generic.Continue", L10N);
        ContinueButtonText.Text = L10N.GetText(key, arguments);
    }
}

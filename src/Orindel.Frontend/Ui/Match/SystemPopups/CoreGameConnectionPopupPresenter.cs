/*
 * Shows that the game is reconnecting until UiData.ReconnectTimeout has passed, then swaps in the
 * timed-out notice. Each new set of data enables the reload button and starts the countdown
 * afresh. A press on reload runs the caller's action but leaves the popup open.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

/// <summary>Covers the table while the connection is being restored.</summary>
public sealed class CoreGameConnectionPopupPresenter : UiPresenter<CoreGameConnectionPopupUiData>
{
    private Tween? timeOut;

    public required ActivatableButton ReloadButton { get; init; }
    public required Node ReconnectingContainer { get; init; }
    public required Node ReconnectTimeoutContainer { get; init; }

    public override bool BackButtonPressed() => true;

    protected override void OnLoaded()
    {
        ReloadButton.Clicked += OnReloadButton;
        ReloadButton.SetLabel("CoreGameConnectionPopup.Reconnect");
    }

    protected override void OnSetUiData()
    {
        ReloadButton.SetButtonActive(true);
        ShowTimedOut(false);
        // Without this, a countdown from earlier data could show the timed-out notice too soon.
        timeOut?.Kill();
        timeOut = Tweens.Delay(UiData.ReconnectTimeout, () => ShowTimedOut(true)).SetLink(Node);
    }

    protected override void OnBeforeClose() => timeOut?.Kill();

    private void ShowTimedOut(bool hasTimedOut) =>
        (ReconnectingContainer.Active, ReconnectTimeoutContainer.Active) = (!hasTimedOut, hasTimedOut);

    private void OnReloadButton()
    {
        // The button is switched off before the action runs, so further presses are ignored until
        // new data arrives.
        if (!ReloadButton.IsButtonActive)
            return;

        ReloadButton.SetButtonActive(false);
        UiData.PressedReloadAction();
    }
}

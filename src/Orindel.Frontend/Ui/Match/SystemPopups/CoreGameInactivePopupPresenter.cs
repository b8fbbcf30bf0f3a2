/*
 * Asks an inactive player to confirm that they are back. A press switches the button off, changes
 * the texts to a waiting message, runs the caller's action and then publishes
 * LocalPlayerResponsiveAgain. The popup does not close itself here, and the back button does
 * nothing.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

/// <summary>Asks a player who let their time run out whether they are still there.</summary>
public sealed class CoreGameInactivePopupPresenter : UiPresenter<CoreGameInactivePopupUiData>
{
    public required ActivatableButton IamBackButton { get; init; }
    public required Label IamBackStatusText { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => IamBackButton.Clicked += OnIamBackButton;

    /// <summary>
    /// Puts back the button and texts that a press has changed, so the popup can be shown again.
    /// </summary>
    protected override void OnSetUiData()
    {
        IamBackButton.SetButtonActive(true);
        IamBackButton.SetLabel("CoreGameInactivePopup.IamBack");
        L10N.SetText(IamBackStatusText, "CoreGameInactivePopup.Message");
    }

    private void OnIamBackButton()
    {
        IamBackButton.SetButtonActive(false);
        IamBackButton.SetLabel("CoreGameInactivePopup.ContinueToTable");
        L10N.SetText(IamBackStatusText, "CoreGameInactivePopup.WaitingForOtherPlayer");
        // The action is optional; the message below goes out with or without it.
        UiData?.PressedContinueAction?.Invoke();
        Bus.Publish(new CoreGameBusMessages.LocalPlayerResponsiveAgain());
    }
}

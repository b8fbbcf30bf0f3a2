/*
 * Shows a message with one button. That button and the back button both lead to Acknowledge, which
 * closes the popup and then runs the optional action.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed class AlertPopupPresenter : UiPresenter<AlertPopupUiData>
{
    public required Label HeaderText { get; init; }
    public required Label MessageText { get; init; }
    public required GenericButton OkButton { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Acknowledge();
        return true;
    }

    protected override void OnLoaded() => OkButton.Clicked += Acknowledge;

    protected override void OnSetUiData()
    {
        HeaderText.Text = UiData.HeaderText;
        MessageText.Text = UiData.MessageText;
        OkButton.SetLabelPlain(UiData.ButtonText ?? L10N.GetText("Generic.Ok"));
    }

    private void Acknowledge()
    {
        // A press while the popup is closing would otherwise run the action a second time.
        if (IsClosing)
            return;

        // Taken before Close, so the call below does not rely on UiData afterwards.
        var action = UiData.OkAction;
        Close();
        action?.Invoke();
    }
}

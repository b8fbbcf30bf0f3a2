/*
 * Asks a question with two answers. The confirm, cancel and back buttons all go through Answer,
 * which closes the popup and then runs the action that belongs to the press, if there is one.
 */
using Orindel.Art;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed class ConfirmPopupPresenter : UiPresenter<ConfirmPopupUiData>
{
    public required Label HeaderText { get; init; }
    public required Label MessageText { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton CancelButton { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        // Back counts as cancel. When the data forbids it, the press does nothing and the player
        // has to use a button.
        if (UiData.CloseOnBackButton)
            Answer(UiData.CancelAction);
        return true;
    }

    protected override void OnLoaded()
    {
        ConfirmButton.Clicked += () => Answer(UiData.ConfirmAction);
        CancelButton.Clicked += () => Answer(UiData.CancelAction);
    }

    protected override void OnSetUiData()
    {
        HeaderText.Text = UiData.HeaderText;
        MessageText.Text = UiData.MessageText;
        ConfirmButton.SetLabelPlain(UiData.ConfirmButtonText ?? L10N.GetText("Generic.Yes"));
        CancelButton.SetLabelPlain(UiData.CancelButtonText ?? L10N.GetText("Generic.No"));
        // Berry marks a destructive confirmation, and Go moves to the cancel button. Both cases
        // set both colours, so none is left over from earlier data.
        ConfirmButton.Node.FaceColor(UiData.IsDestructive ? Palette.Berry : Palette.Go);
        CancelButton.Node.FaceColor(UiData.IsDestructive ? Palette.Go : Palette.Sky);
    }

    private void Answer(Action? action)
    {
        // Only the first answer counts; a second press during closing could run the opposite
        // action.
        if (IsClosing)
            return;

        Close();
        action?.Invoke();
    }
}

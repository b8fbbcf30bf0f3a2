/*
 * Runs the age check as three pages, one visible at a time. On loading, the screen hands itself to
 * each page, and the pages call back through the interface to move on or finish. Each opening
 * starts with the description.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Account.Consent;

public sealed class AgeVerificationScreenPresenter : UiPresenter<AgeVerificationScreenUiData>, IAgeVerificationScreen
{
    public required AgeVerificationDescriptionPresenter Description { get; init; }
    public required AgeVerificationInputPresenter Input { get; init; }
    public required AgeVerificationTimeoutPresenter Timeout { get; init; }

    private AgeVerificationPart[] Parts => [Description, Input, Timeout];

    public void ShowDescription() => ShowOnly(Description);

    public void ShowInput() => ShowOnly(Input);

    public void ShowTimeout() => ShowOnly(Timeout);

    public void CloseScreen()
    {
        // The callback is optional and runs before the screen closes.
        UiData.CompleteAction?.Invoke();
        Close();
    }

    protected override void OnLoaded() => Array.ForEach(Parts, part => part.AgeScreen = this);

    protected override void OnBeforeOpen() => ShowDescription();

    private void ShowOnly(AgeVerificationPart shown)
    {
        // Hiding the others also cancels the timeout page's pending return to the description.
        foreach (var part in Parts.Where(part => part != shown))
            part.Hide();
        shown.Show();
    }
}

/*
 * Tells the player that their account is deleted and offers to restore it if that is still
 * possible. One flag in the data picks the texts and shows or hides the button; a press runs
 * Restore, which reloads the app after a success.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed class AccountDeletedPopupPresenter : UiPresenter<AccountDeletedPopupUiData>
{
    public required Label TitleText { get; init; }
    public required Label CopyText { get; init; }
    public required GenericButton RevokeDeletionButton { get; init; }

    [Inject]
    private MetaGameFunctions Functions { get; set; } = null!;

    [Inject]
    private IAppService App { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed() => true;

    /// <summary>
    /// A click handler cannot be awaited, so the task is started and let go.
    /// </summary>
    protected override void OnLoaded() => RevokeDeletionButton.Clicked += () => Restore().Forget();

    protected override void OnSetUiData()
    {
        var canRestore = UiData.RestorePossible;
        L10N.SetText(TitleText, canRestore ? "AccountDeletedPopup.Title" : "AccountDeletedPopup.TitleNoRestore");
        L10N.SetText(CopyText, canRestore ? "AccountDeletedPopup.Copy" : "AccountDeletedPopup.CopyNoRestore");
        RevokeDeletionButton.Node.Active = canRestore;
    }

    private async Task Restore()
    {
        // The pattern fails for a null response as well as for other error codes. In both cases
        // the popup stays open and the button can be pressed again.
        if (await Functions.RestoreDeletedAccount() is not { ErrorCode: RequestErrorCode.Success })
            return;

        Log.Warning("ReloadApp called from restore deleted account");
        App.ReloadApp();
    }
}

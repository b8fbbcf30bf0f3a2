/*
 * Tells the player why the app cannot go on and lets them reload it. OnSetUiData sorts the error
 * into offline, disk full or anything else, and picks the picture, texts and support tag to match.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Ui.Kit.Popups;

/// <summary>The app's last resort: its only way out is a reload.</summary>
public sealed class ErrorReloadPopupPresenter : UiPresenter<ErrorReloadPopupUiData>
{
    public required Label HeaderText { get; init; }
    public required Label ErrorText { get; init; }
    public required Node OfflinePicture { get; init; }
    public required Node ErrorPicture { get; init; }
    public required GenericButton ReloadButton { get; init; }
    public required SupportButtonWidget SupportButtonWidget { get; init; }

    [Inject]
    private IAppService App { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => ReloadButton.Clicked += Reload;

    protected override void OnSetUiData()
    {
        var isOffline = UiData.RequestErrorCode == RequestErrorCode.ConnectionError;
        // Reload switches the button off, so new data has to switch it on again, or the popup
        // would have no way out.
        ReloadButton.Interactable = true;
        (OfflinePicture.Active, ErrorPicture.Active) = (isOffline, !isOffline);
        // A key prefix, completed below: a full disk gives "ErrorReloadPopup.DiskFullHeader", any
        // other error "ErrorReloadPopup.Header". Offline wins if the disk is full too.
        var texts =
            isOffline ? "ErrorReloadPopup.NoConnection"
            : UiData.IsDiskFull ? "ErrorReloadPopup.DiskFull"
            : "ErrorReloadPopup.";
        L10N.SetText(HeaderText, texts + "Header");
        L10N.SetText(ErrorText, texts + "Copy");
        // A full disk shares its tag with the general error.
        SupportButtonWidget.SetTag(isOffline ? "connectionpopup" : "oopspopup");
    }

    private void Reload()
    {
        // Keeps a second press from asking for another reload.
        ReloadButton.Interactable = false;
        if (App.CanTryEmergencySignOutAndReload())
            Log.Error("Emergency sign out and reload would have been called");
        Log.Warning("ReloadApp called from ErrorReloadPopup");
        App.ReloadApp();
    }
}

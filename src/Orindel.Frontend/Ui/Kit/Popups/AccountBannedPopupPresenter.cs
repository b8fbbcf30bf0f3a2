/*
 * Shows a banned player their account id and offers to copy it or to write to support. OnLoaded
 * wires both buttons, and their handlers read UiData only when pressed, so they use the data set
 * by then.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed class AccountBannedPopupPresenter : UiPresenter<AccountBannedPopupUiData>
{
    public required Label UserIdText { get; init; }
    public required GenericButton ContactSupportButton { get; init; }
    public required GenericButton CopyAccountIdButton { get; init; }

    [Inject]
    private IHelpshiftService Support { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// Closes nothing, so a back press is no way out of the popup.
    /// </summary>
    public override bool BackButtonPressed() => true;

    protected override void OnLoaded()
    {
        CopyAccountIdButton.Clicked += CopyId;
        ContactSupportButton.Clicked += ContactSupport;
    }

    protected override void OnSetUiData() => UserIdText.Text = UiData.UserId;

    private void CopyId()
    {
        Stage.CopyToClipboard(UiData.UserId);
        Bus.Publish(new BlimpMessages.Show(L10N.GetText("Settings.CopyPlayerIdToClipboard")));
    }

    private void ContactSupport()
    {
        // The mail takes only the part before the first space, so "123 abc" becomes "ID 123". With
        // no space, or one at the very start, the whole text is used.
        var id = UiData.UserId.IndexOf(' ') is > 0 and var space ? UiData.UserId[..space] : UiData.UserId;
        Support.OpenMailToLink("ID " + id, "");
    }
}

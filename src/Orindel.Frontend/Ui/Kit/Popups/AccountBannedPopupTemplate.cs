/*
 * Builds the nodes of the banned account popup and attaches its presenter. The out variables catch
 * the id label and the two buttons while the tree is built, so they are ready when With receives
 * the presenter. The other texts are fixed keys; only the id waits for the presenter.
 */
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Popups;

internal static class AccountBannedPopupTemplate
{
    public static Node Build() =>
        Popup(
                Title("AccountBannedPopup.Title"),
                Sign(MaterialIconKind.AccountLock, Palette.Berry),
                Body("AccountBannedPopup.Copy"),
                ListRow(
                    Caption("AccountBannedPopup.PlayerId"),
                    Strong(out var userId).Typed().Flex(),
                    IconButton(out var copy, MaterialIconKind.ContentCopy, Palette.Sky, 72)
                ),
                PrimaryButton(out var contact, "Generic.ContactSupport")
            )
            .HeaderColor(Palette.Berry)
            .With(
                new AccountBannedPopupPresenter
                {
                    UserIdText = userId,
                    ContactSupportButton = contact,
                    CopyAccountIdButton = copy,
                }
            );
}

/*
 * Builds the deleted account popup and attaches its presenter. Title and body get no key here,
 * because the presenter chooses between two wordings; the button's text is the same whenever it
 * shows.
 */
using Orindel.Art;

namespace Orindel.Frontend.Ui.Kit.Popups;

internal static class AccountDeletedPopupTemplate
{
    public static Node Build() =>
        Popup(
                Title(out var title),
                Sign(MaterialIconKind.AccountOff, Palette.Steel),
                Body(out var copy),
                PrimaryButton(out var revoke, "AccountDeletedPopup.Restore")
            )
            .With(
                new AccountDeletedPopupPresenter
                {
                    TitleText = title,
                    CopyText = copy,
                    RevokeDeletionButton = revoke,
                }
            );
}

/*
 * Builds the error popup with both pictures in the tree, the offline one hidden, and attaches the
 * presenter, which shows one of them once it knows the cause. Header and message also wait for
 * that, while the reload button's text is fixed here.
 */
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Popups;

internal static class ErrorReloadPopupTemplate
{
    public static Node Build() =>
        Popup(
                Title(out var header),
                Sign(MaterialIconKind.CloudOff, Palette.Sky).As(out var offline).Hidden(),
                Sign(MaterialIconKind.ExclamationThick, Palette.Amber).As(out var error),
                Body(out var message),
                ButtonRow(SupportButton(out var support), PrimaryButton(out var reload, "ErrorReloadPopup.Reload"))
            )
            .With(
                new ErrorReloadPopupPresenter
                {
                    HeaderText = header,
                    ErrorText = message,
                    OfflinePicture = offline,
                    ErrorPicture = error,
                    ReloadButton = reload,
                    SupportButtonWidget = support,
                }
            );
}

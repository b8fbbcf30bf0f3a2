/*
 * Builds the update popup with fixed text keys, since its presenter takes no data and needs only
 * the button.
 */
using Orindel.Art;

namespace Orindel.Frontend.Ui.Kit.Popups;

internal static class OutdatedClientPopupTemplate
{
    public static Node Build() =>
        Popup(
                Title("OutdatedClientPopup.Header"),
                Sign(MaterialIconKind.ArrowDownBold, Palette.Go),
                Body("OutdatedClientPopup.Copy"),
                PrimaryButton(out var ok, "OutdatedClientPopup.Update")
            )
            .With(new OutdatedClientPopupPresenter { OkButton = ok });
}

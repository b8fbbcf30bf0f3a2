/*
 * Builds the confirm popup, with cancel before confirm in the row, and attaches its presenter.
 * Button labels and face colours are left to the presenter, since they depend on the data.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Popups;

public static class ConfirmPopupTemplate
{
    public static Node Build() =>
        Popup(
                Title(out var header),
                Body(out var message).MinHeight(140),
                ButtonRow(SecondaryButton(out var cancel), PrimaryButton(out var confirm))
            )
            .With(
                new ConfirmPopupPresenter
                {
                    HeaderText = header,
                    MessageText = message,
                    ConfirmButton = confirm,
                    CancelButton = cancel,
                }
            );
}

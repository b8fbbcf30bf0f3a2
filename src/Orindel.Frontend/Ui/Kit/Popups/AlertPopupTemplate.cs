/*
 * Builds the alert's nodes and hands them to its presenter, which sets the texts from its data, so
 * no keys are given here.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Popups;

internal static class AlertPopupTemplate
{
    public static Node Build() =>
        Popup(Title(out var header), Body(out var message).MinHeight(140), PrimaryButton(out var ok))
            .With(
                new AlertPopupPresenter
                {
                    HeaderText = header,
                    MessageText = message,
                    OkButton = ok,
                }
            );
}

using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Screens.Table.Background;

namespace Orindel.Games.Skat.Screens.Confirm;

/// <summary>
/// The table's three questions of two answers, all answered through the shared confirm presenter: the bid as a bar
/// above the hand, leaving the table in sight; a question in a line of text; and a question with its own header.
/// </summary>
internal static class SkatConfirmPopupTemplates
{
    /// <summary>Bid or pass: no header, no message, only the two answers.</summary>
    public static Node Compact()
    {
        var bar = Pill(
                Palette.Night.WithAlpha(0.85f),
                Row(
                        SecondaryButton(out var cancel).Named("CancelButton").MinWidth(280),
                        PrimaryButton(out var confirm).Named("ConfirmButton").MinWidth(280)
                    )
                    .Gap(32)
            )
            .Pad(32, 16)
            // Between the table's name and the skat, both of which stand off the middle, whatever the window's shape.
            .At(0, SkatCoreGameScreenBackgroundTemplate.TableNameY + 131);
        return new Node("ConfirmCoreGamePopup", bar, Hidden(out var header), Hidden(out var message))
            .Cover()
            .With(Presenter(header, message, confirm, cancel));
    }

    /// <summary>A question in a line of text above the answers.</summary>
    public static Node WithText() =>
        Popup(
                Hidden(out var header),
                Body(out var message).Wrapping().MaxWidth(680).Named("Message"),
                ButtonRow(
                    SecondaryButton(out var cancel).Named("CancelButton"),
                    PrimaryButton(out var confirm).Named("ConfirmButton")
                )
            )
            .Named("ConfirmWithTextCoreGamePopup")
            .With(Presenter(header, message, confirm, cancel));

    /// <summary>A question under its own header, such as the grand from the hand after all passed.</summary>
    public static Node Full() =>
        Popup(
                Title(out var header),
                Body(out var message).Wrapping().MaxWidth(680).Named("Message"),
                ButtonRow(
                    SecondaryButton(out var cancel).Named("CancelButton"),
                    PrimaryButton(out var confirm).Named("ConfirmButton")
                )
            )
            .Named("ConfirmFullCoreGamePopup")
            .With(Presenter(header, message, confirm, cancel));

    private static Node Hidden(out Label label) => Body(out label).Hidden();

    private static ConfirmPopupPresenter Presenter(
        Label header,
        Label message,
        GenericButton confirm,
        GenericButton cancel
    ) =>
        new()
        {
            HeaderText = header,
            MessageText = message,
            ConfirmButton = confirm,
            CancelButton = cancel,
        };
}

/*
 * Builds the age screen from three sheets, each with its own presenter. Each sheet's builder
 * returns the node and hands the presenter back through an out parameter, so the screen's
 * presenter can be given all three. Only the description starts visible, and from then on the
 * presenters decide what shows.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Ui.Account.Consent;

internal static class AgeVerificationScreenTemplate
{
    /// <summary>
    /// Sets the width of the keys and of the display above them, which is three keys plus 32, here
    /// 572. Changing it keeps the two in step.
    /// </summary>
    private const float KeyWidth = 180;

    /// <summary>
    /// The out variables are filled while the arguments of Screen are evaluated, so they are ready
    /// when With receives the new presenter.
    /// </summary>
    public static Node Build() =>
        Screen(Description(out var description), Input(out var input).Hidden(), Timeout(out var timeout).Hidden())
            .Justify(Align.Center)
            .FadesInAndOut()
            .With(
                new AgeVerificationScreenPresenter
                {
                    Description = description,
                    Input = input,
                    Timeout = timeout,
                }
            );

    private static Node Description(out AgeVerificationDescriptionPresenter part) =>
        Sheet(
                Title("AgeVerificationScreen.Header"),
                Sign(MaterialIconKind.CakeVariant, Palette.Plum),
                Body("AgeVerificationScreen.Description"),
                PrimaryButton(out var ok, "Generic.Continue")
            )
            .Width(PopupWidth)
            .With(new AgeVerificationDescriptionPresenter { OkButton = ok }, out part);

    private static Node Input(out AgeVerificationInputPresenter part)
    {
        // Filled by the Digit calls while the sheet below is built, before the array goes to the
        // presenter. Each key is stored under its own digit, whatever its place on the pad,
        // because the presenter labels the buttons by index.
        var digits = new GenericButton[10];
        // The prompt and the entered number share one well; the presenter shows the prompt while
        // the number is 0 and the number otherwise.
        return Sheet(
                Title("AgeVerificationScreen.Input.Header"),
                Well(Body(out var prompt, "AgeVerificationScreen.Input.EnterAge").Faded(0.6f), Display(out var entered))
                    .Pad(0)
                    .Size(3 * KeyWidth + 32, 128),
                Column(
                    Row(Digit(1), Digit(2), Digit(3)),
                    Row(Digit(4), Digit(5), Digit(6)),
                    Row(Digit(7), Digit(8), Digit(9)),
                    Row(
                        Key(out var clear, Palette.Berry, Icon(MaterialIconKind.Backspace)).Named("Button_Clear"),
                        Digit(0),
                        Key(out var ok, Palette.Go, Icon(MaterialIconKind.CheckBold)).Named("Button_Ok")
                    )
                )
            )
            .Width(720)
            .With(
                new AgeVerificationInputPresenter
                {
                    EnterAgeText = prompt,
                    CurrentInputText = entered,
                    OkButton = ok,
                    ClearButton = clear,
                    DigitButtons = digits,
                },
                out part
            );

        // A local function, so that it can write into the array: Digit(7) puts its button into
        // digits[7]. The title gets no text here, as the presenter writes the digit on loading.
        Node Digit(int digit) => Key(out digits[digit], Palette.Sky, Title()).Named($"Button{digit}");
    }

    /// <summary>
    /// Gives digits, clear and OK the same width, so that the rows of the pad line up.
    /// </summary>
    private static Node Key(out GenericButton button, Color color, Node sign) =>
        ColorButton(out button, color, sign).MinWidth(0).Width(KeyWidth);

    /// <summary>
    /// The countdown only displays the time left. The return to the description comes from a
    /// separate delay in the presenter.
    /// </summary>
    private static Node Timeout(out AgeVerificationTimeoutPresenter part) =>
        Sheet(
                Title("AgeVerificationScreen.Timeout.Header"),
                Sign(MaterialIconKind.LockClock, Palette.Amber),
                Body("AgeVerificationScreen.Timeout.Copy"),
                Well(Title().Countdown(out var timer)).Width(400)
            )
            .Width(PopupWidth)
            .With(new AgeVerificationTimeoutPresenter { TimerTextWidget = timer }, out part);
}

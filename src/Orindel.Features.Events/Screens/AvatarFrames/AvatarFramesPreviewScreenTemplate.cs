/*
 * Builds the node tree of the frame popup and attaches its presenter. The builder calls hand out
 * their widgets through out variables, and the presenter's required properties take them from
 * there. C# evaluates the Popup call before the argument of With, so the variables are set by the
 * time they are read.
 */
namespace Orindel.Features.Events.Screens.AvatarFrames;

public static class AvatarFramesPreviewScreenTemplate
{
    public static Node Build() =>
        Popup(
                Title(out var title),
                CloseButton(out var close),
                Stack(Sunburst(520), Glow(380), AvatarFrame(out var frame, 280)).Height(320),
                Body(out var description).Wrapping().MaxWidth(840),
                Pill(Caption().Countdown(out var timer)).As(out var timerPill),
                ButtonRow(PrimaryButton(out var confirm, "Generic.Ok").Width(440))
            )
            .With(
                new AvatarFramesPreviewScreen
                {
                    AvatarFrameWidget = frame,
                    TitleText = title,
                    DescriptionText = description,
                    Timer = timer,
                    TimerPill = timerPill,
                    ConfirmButton = confirm,
                    CloseButton = close,
                }
            );
}

using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Match.TurnTimer;

public static class GameplayTimerTemplate
{
    /// <summary>A golden ring that burns down clockwise, to lie around an avatar or a number.</summary>
    /// <param name="color">Another colour, for a second ring that follows the turn's.</param>
    /// <param name="showBeforeStart">Whether the ring shows full before its time begins, or not at all.</param>
    public static Node Ring(
        out GameplayTimerWidget timer,
        float size,
        float width,
        Label? seconds = null,
        Color? color = null,
        bool showBeforeStart = true
    ) =>
        new Node(
            "Timer",
            Shape(Shapes.Ring(width), color ?? Palette.Gold)
                .Fill()
                .As(out Image ring)
                .Do(_ => ring.FillMethod = FillMethod.CounterClockwise),
            new Node("Hand", Shape(Shapes.Circle, Palette.Paper).Size(width + 6).At(0, (size - width) / 2))
                .Fill()
                .As(out var hand)
        )
            .Size(size)
            .ClickThrough()
            .With(
                new GameplayTimerWidget
                {
                    ProgressImage = ring,
                    ProgressRotationIndicator = hand,
                    TimerText = seconds,
                    ShowTimerBeforeStart = showBeforeStart,
                },
                out timer
            );
}

/*
 * Builds the node trees for the meters and hands back, through out parameters, the widget that
 * drives each one. Meter and SliderMeter lay the same figures over different bars and give their
 * label to a ProgressBarWidget variant, so callers set value and text together through that base
 * type. TimeMeter has no figures and moves by itself once its timestamps are set. RankLadder puts
 * a Meter between an item icon and a goal badge, and collects the parts in one widget.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Ui.Kit.Meters;

public static class MeterWords
{
    /// <summary>A progress bar with its figures on it.</summary>
    public static Node Meter(out ProgressBarWidget meter, Color? color = null, float height = 40) =>
        ProgressBar(out var fill, color)
            .Height(height)
            .Add(Figures(out var text))
            .With(meter = new ImageProgressBarWidget { Image = fill, Text = text });

    /// <summary>
    /// Used like Meter, but the slider variant ignores the animate flag of a templated text;
    /// percentages still animate.
    /// </summary>
    public static Node SliderMeter(out ProgressBarWidget meter, Color? color = null, float height = 40) =>
        SliderBar(out var slider, color)
            .Height(height)
            .Add(Figures(out var text))
            .With(meter = new SliderProgressBarWidget { Slider = slider, Text = text });

    /// <summary>A bar that fills as time passes.</summary>
    public static Node TimeMeter(out ProgressFilledImageWidget meter, Color? color = null)
    {
        var bar = ProgressBar(out var fill, color);
        // The widget must sit on the fill's own node, not on the bar, because it looks for the
        // Image on its node at each update.
        fill.Node.With(new ProgressFilledImageWidget(), out meter);
        return bar;
    }

    /// <summary>A feature's currency, the way to its next rank and the time that is left.</summary>
    public static Node RankLadder(out GenericProgressBarWidget ladder, Color? color = null)
    {
        var flash = Glow(260).Faded(0);
        var goal = Stack(
                flash,
                Picture(Badges.Rosette(Palette.Plum), 88),
                Strong(out var next),
                Badge(out var mark).As(out var badge).Hidden()
            )
            .OnDark();
        mark.Text = "!";
        // The goal swells to 1.4 at 0.25 and is back at 1 by 0.6, while the glow peaks at 0.2 and
        // fades until 1. The glow starts and ends at zero, so nothing of it stays behind. The clip
        // is not played here, just handed to the ladder.
        var full = Clip(1).Scale(goal, (0, 1), (0.25f, 1.4f), (0.6f, 1)).Fade(flash, (0, 0), (0.2f, 1), (1, 0));
        return Row(
                Stack(Shape(Shapes.Circle, Palette.Night).Cover(-6).As(out var disc), ItemIcon(out var icon, 80)),
                Stack(
                        Meter(out var bar, color ?? Palette.Amber),
                        Caption().Countdown(out var timer).Dock(Edge.Bottom, 0, -36)
                    )
                    .Flex(),
                goal
            )
            .Named("RankLadder")
            .Pad(0, 12)
            .Wide()
            .With(
                new GenericProgressBarWidget
                {
                    ItemIconImage = icon,
                    IconBackground = disc,
                    Progressbar = bar,
                    TimerTextWidget = timer,
                    NextRankText = next,
                    CollectBadge = badge,
                    FullBarAnimation = [full],
                },
                out ladder
            );
    }

    private static Node Figures(out Label text) => Small(out text).Outlined().At(0, 0);
}

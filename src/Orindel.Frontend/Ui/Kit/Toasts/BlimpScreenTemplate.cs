/*
 * Builds the click-through layer for toasts and gives its presenter a container and two templates,
 * one for the middle and one for the top. Each call of a template makes a new toast with its own
 * clip and view.
 */
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Toasts;

internal static class BlimpScreenTemplate
{
    private const float Lifetime = 2.8f;

    public static Node Build() =>
        Overlay(Overlay().As(out var container))
            .ClickThrough()
            .With(
                new BlimpScreenPresenter
                {
                    Container = container,
                    // At a table, both places are clear of the melds.
                    CenterTemplate = () => Toast().At(0, -156),
                    TopTemplate = () => Toast().Dock(Edge.Top, 0, 132),
                }
            );

    private static Node Toast()
    {
        var toast = Row(Strong(out var text).Wrapping().MaxWidth(1200))
            .Named("Toast")
            .With(new IntendedOverlap("a toast passes over the screen for a moment"))
            .Pad(56, 24)
            .On(Shapes.Plate(Palette.Night, 46));
        // With a lifetime of 2.8 the toast is fully visible from 0.15 to 2.5, then fades and moves
        // on until the clip ends at 2.8.
        var clip = Clip(Lifetime)
            .Fade(toast, (0, 0), (0.15f, 1), (Lifetime - 0.3f, 1), (Lifetime, 0))
            .MoveY(toast, (0, -32), (0.2f, 0), (Lifetime - 0.3f, 0), (Lifetime, 40));
        return toast.With(new BlimpTextView { BlimpText = text, AnimationClip = clip });
    }
}

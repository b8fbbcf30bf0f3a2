/*
 * Builds the full-screen overlays and attaches the presenter that belongs to each. The black
 * screen, the interaction block and the server wait get presenters that swallow the back key; the
 * fade transition gets a plain one.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Kit.Overlays;

internal static class OverlayTemplates
{
    public static Node Black() => Overlay().With(new Image { Color = Color.Black }, new BlackScreenPresenter());

    public static Node InteractionBlock() => Overlay().With(new HitArea(), new InteractionBlockScreenPresenter());

    public static Node FadeTransition() =>
        Screen(LoadingScreenTemplate.HoppingSuits().At(0, 0))
            .FadesInAndOut(0.22f, 0.25f)
            .With(new FadeTransitionScreenPresenter());

    public static Node WaitForServer()
    {
        var veil = Overlay(Stack(Spinner()).On(Shapes.Plate(Palette.Night, 40)).Size(176).At(0, 0))
            .With(new Image { Color = Palette.Dim.WithAlpha(0.4f) });

        // Most answers come at once, and should not make the screen flash.
        var appear = Clip(0.6f).Fade(veil, (0, 0), (0.35f, 0), (0.6f, 1));
        // The hit area sits on the outer overlay, outside the faded veil, so input is caught from
        // the start although the veil stays invisible until 0.35 and is full at 0.6.
        return Overlay(veil).With(new HitArea(), new ClipPlayer(appear), new WaitForServerBlockScreenPresenter());
    }
}

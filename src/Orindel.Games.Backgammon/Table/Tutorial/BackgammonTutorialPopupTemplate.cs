/*
 * Builds the two popups of the tutorial, welcome and closing words, through one shared method. The
 * shaded flag chooses between a wide speech panel over a dimmed screen and a narrow one in the
 * corner, and the finished popup carries its animation and its presenter.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Games.Backgammon.Table.Tutorial;

/// <summary>The host at the window's left edge, with a word for the player.</summary>
public static class BackgammonTutorialPopupTemplate
{
    public static Node Welcome() => Talk("Welcome", "Tutorial.Backgammon.Start", shaded: true);

    /// <summary>Stands beside the result, which covers the middle of the screen.</summary>
    public static Node Final() => Talk("Final", "Tutorial.Backgammon.GotIt", shaded: false);

    /// <summary>
    /// The step name becomes part of the text keys: "Welcome" reads
    /// Tutorial.Backgammon.Welcome.Title and Tutorial.Backgammon.Welcome.Text, so a new step needs
    /// both keys.
    /// </summary>
    private static Node Talk(string step, string button, bool shaded)
    {
        var speech = Panel(
                Palette.Paper,
                Title($"Tutorial.Backgammon.{step}.Title").Tint(Palette.Sky),
                Body($"Tutorial.Backgammon.{step}.Text").Wide(),
                PrimaryButton(out var next, button).Named("NextButton")
            )
            .Gap(24)
            .Width(shaded ? 900 : 420);
        var figure = Picture(Host.Speaker, 0, 560).Dock(Edge.BottomLeft, 40, 0);
        var popup = Overlay(
            shaded
                ? new Node("Backdrop").With(new Image { Color = Palette.Night.WithAlpha(0.6f) }).Cover()
                : new Node("Backdrop"),
            figure,
            shaded ? speech.Dock(Edge.Bottom, 200, 120) : speech.Dock(Edge.TopLeft, 24, 24)
        );
        // Attached after the tree is complete, as the clips target both the popup and the speech
        // panel.
        popup.With(
            new ClipUiPresenterAnimation(
                Clip(0.2f).Fade(popup, 0, 1).Scale(speech, 0.85f, 1, Ease.OutBack),
                Clip(0.15f).Fade(popup, 1, 0)
            )
        );
        // With the flag false, completing a step does not ask for the next one; the turn and
        // result commands move the tutorial on. The back key publishes the same flag.
        return popup.With(
            new BackgammonTutorialPopupPresenter
            {
                CompleteTutorialStepButton = next,
                ProceedToNextTutorialStep = false,
            }
        );
    }
}

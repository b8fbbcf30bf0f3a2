/*
 * Drives one openness value from 0 to 1 or back, and Show turns it into the view's alpha and the
 * sheet's scale. The callback is handed to the tween as its completion.
 */
using Orindel.Engine;
using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Engine.Tweening;

namespace Orindel.Art.Kit.Looks;

/// <summary>Fades a view in while its sheet grows with a slight overshoot, and out again.</summary>
internal sealed class PopupMotion(Node sheet) : Component, IUiPresenterAnimation
{
    private const float ClosedScale = 0.9f;

    private Tween? playing;

    public void PlayOpenAnimation(Action animationComplete) => Play(0, 1, 0.2, Ease.OutBack, animationComplete);

    public void PlayCloseAnimation(Action animationComplete) => Play(1, 0, 0.12, Ease.InQuad, animationComplete);

    private void Play(float from, float to, double seconds, Ease ease, Action done)
    {
        // Ends the running motion first, or two tweens would write the same values.
        playing?.Kill();
        Show(from);
        playing = Stage
            .Tweens.Value(from, to, seconds, Show)
            .SetEase(ease)
            .SetUnscaled()
            .SetLink(Node)
            .OnComplete(done);
    }

    private void Show(float openness)
    {
        // OutBack passes 1 on its way: at 1.1 alpha stays 1 while the scale reaches 1.01.
        Node.GetOrAdd<CanvasGroup>().Alpha = Math.Min(openness, 1);
        sheet.Scale = new Vector2(float.Lerp(ClosedScale, 1, openness));
    }
}

/*
 * Turns a value and a maximum into a filled share and a text. The Init methods set both at once
 * through FillTo; the Animate methods go through Count, which calls an Init method again for each
 * step of a running number. Variants supply Fill, and the tweens are linked to the node. The fill
 * and the count have a tween field each, so that a new run can stop the one before it.
 */
using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Ui.Kit.Meters;

/// <summary>A bar with a text on it. The variants only say how the bar is drawn.</summary>
public abstract class ProgressBarWidget : Component
{
    private const float DefaultDuration = 0.5f;

    private Tween? filling;
    private Tween? counting;

    public Label? Text { get; init; }

    protected abstract float Fill { get; set; }

    /// <param name="textTemplate">Gets the value as {0} and the maximum as {1}.</param>
    public virtual void InitTextTemplate(
        float value,
        float max,
        string? textTemplate,
        bool animate = false,
        float duration = DefaultDuration
    )
    {
        // The cast to long drops fractions, so a count passing 3.9 shows 3. A null template gives
        // an empty text while the fill still moves.
        FillTo(value, max, animate, duration);
        Text?.SetComposed(() =>
            string.Format(textTemplate ?? "", ((long)value).GetFormattedNumber(), ((long)max).GetFormattedNumber())
        );
    }

    /// <summary>
    /// The text is a template here, with {0} and {1} filled in; the float overload shows its text
    /// as it stands.
    /// </summary>
    public void InitText(int value, int max, string? text) => InitTextTemplate(value, max, text);

    public void InitText(float value, float max, string text)
    {
        FillTo(value, max, animate: false, 0);
        Text?.Text = text;
    }

    public void InitPercent(float value, float max, bool animate = false, float duration = DefaultDuration)
    {
        // Without a positive maximum the value is its own whole: 30 of 0 shows 100%, and 0 of 0
        // shows 0%.
        var whole = max > 0 ? max : value;
        FillTo(value, whole, animate, duration);
        Text?.Text = $"{MathF.Round(Share(value, whole) * 100)}%";
    }

    public void AnimateProgress(
        float from,
        float to,
        float max,
        float initialDelay,
        float duration,
        string? textTemplate
    ) => Count(from, to, initialDelay, duration, value => InitTextTemplate(value, max, textTemplate));

    public void AnimateProgressPercent(float from, float to, float max, float initialDelay, float duration) =>
        Count(from, to, initialDelay, duration, value => InitPercent(value, max));

    /// <summary>
    /// The result is not clamped: 150 of 100 gives 1.5. With no positive maximum, the sign keeps it
    /// from dividing by zero.
    /// </summary>
    private static float Share(float value, float max) => max > 0 ? value / max : Math.Sign(value);

    private void FillTo(float value, float max, bool animate, float duration)
    {
        // An older tween left running would go on overwriting the new fill.
        filling?.Kill();
        if (animate)
            filling = Tweens.Value(Fill, Share(value, max), duration, fill => Fill = fill).SetLink(Node);
        else
            Fill = Share(value, max);
    }

    private void Count(float from, float to, float initialDelay, float duration, Action<float> show)
    {
        // The field holds first the delay and then the count that replaces it, so this stops a run
        // in either phase.
        counting?.Kill();
        counting = Tweens
            .Delay(initialDelay, () => counting = Tweens.Value(from, to, duration, show).SetLink(Node))
            .SetLink(Node);
    }
}

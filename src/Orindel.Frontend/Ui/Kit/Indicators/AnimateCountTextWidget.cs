/*
 * Shows a number through a formatting function and can run it to a new value with a tween. The
 * Init methods choose the format and Animate keeps it; both go through Begin, which stops a
 * running count first. Write is the one place that sets Value and the label, so the two agree at
 * every step.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Ui.Kit.Indicators;

/// <summary>A number that counts up or down, by itself or inside a text.</summary>
public sealed class AnimateCountTextWidget : Component
{
    private Func<long, string> describe = Plain;
    private Tween? counting;

    public required Label Text { get; init; }
    public long Value { get; private set; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(long startValue) => Begin(startValue, Plain);

    /// <summary>
    /// The text is looked up again for each number written, not once at the start.
    /// </summary>
    public void InitWithLocaKey(long startValue, string locaKey) =>
        Begin(startValue, value => L10N.GetText(locaKey, [Plain(value)]));

    /// <param name="template">Takes the icon and the amount as {0}.</param>
    public void InitWithIcon(long startValue, string template, string itemId, bool iconFirst = true) =>
        Begin(
            startValue,
            value =>
                string.Format(
                    template,
                    iconFirst
                        ? LocaKeyHelper.GetItemIconAmountText(itemId, value)
                        : LocaKeyHelper.GetAmountItemIconText(itemId, value)
                )
        );

    /// <summary>
    /// Value follows the running count, so a count from 0 to 100 interrupted at 40 goes on from 40
    /// without a jump.
    /// </summary>
    public void Animate(long endValue, float duration) => Animate(Value, endValue, duration);

    public void Animate(long startValue, long endValue, float duration)
    {
        Begin(startValue, describe);
        counting = Tweens.Count(startValue, endValue, duration, Write).SetLink(Node);
    }

    private static string Plain(long value) => value.GetFormattedNumber();

    /// <summary>
    /// The old tween must be stopped first, or it would go on writing its own numbers over the new
    /// ones.
    /// </summary>
    private void Begin(long startValue, Func<long, string> format)
    {
        counting?.Kill();
        describe = format;
        Write(startValue);
    }

    private void Write(long value) => (Value, Text.Text) = (value, describe(value));
}

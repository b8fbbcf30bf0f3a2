/*
 * Draws a progress bar with a slider that the player cannot drag. Templated texts set the fill at
 * once, whatever the caller asks, while InitPercent is not overridden and can still animate it.
 */
namespace Orindel.Frontend.Ui.Kit.Meters;

public sealed class SliderProgressBarWidget : ProgressBarWidget
{
    public required Slider Slider { get; init; }

    protected override float Fill
    {
        get => Slider.NormalizedValue;
        set => Slider.NormalizedValue = value;
    }

    /// <summary>A slider animates only its percentages.</summary>
    public override void InitTextTemplate(
        float value,
        float max,
        string? textTemplate,
        bool animate = false,
        float duration = 0
    ) => base.InitTextTemplate(value, max, textTemplate);

    /// <summary>
    /// Fill works on the normalized value, so the slider's own maximum does not matter here.
    /// </summary>
    protected override void OnCreated() => (Slider.Interactable, Slider.MinValue) = (false, 0);
}

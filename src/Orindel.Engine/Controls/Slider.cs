/*
 * Keeps a number within its limits and mirrors it in the fill and the handle. Presses and drags
 * become a fraction of the track, pass through NormalizedValue to Value, and end in
 * SetValueWithoutNotify, which does the rounding, the clamping and the display.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Input;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Controls;

/// <summary>A number between two limits, shown by a fill, a handle or both.</summary>
public class Slider : Control, IDragHandler
{
    private float value;

    public event Action<float>? ValueChanged;

    public Image? Fill { get; init; }

    /// <summary>Travels across its parent.</summary>
    public Node? Handle { get; init; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            // Clamps the current value again, which may raise ValueChanged.
            field = value;
            Value = Value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            // Compares what was stored, not what was asked for: at a maximum of 1, going from 1 to
            // 5 raises nothing.
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float wanted)
    {
        // The minimum is applied last, so it wins while the limits are crossed, as when a minimum
        // of 5 is set before the maximum.
        value = Math.Max(MinValue, Math.Min(WholeNumbers ? MathF.Round(wanted) : wanted, MaxValue));
        Fill?.FillAmount = NormalizedValue;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(NormalizedValue, 0.5f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool AcceptsDrag(PointerEvent pointer) => IsInteractable;

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        // A track from -100 to 100 with the pointer at 50 gives 0.75. Beyond the ends the fraction
        // leaves 0 to 1, and the value is clamped later.
        if (IsInteractable && track.Width > 0)
            NormalizedValue = (track.ScreenToLocal(pointer.Position).X - track.Rect.Left) / track.Width;
    }

    /// <summary>
    /// Shows the initial value without raising ValueChanged.
    /// </summary>
    protected override void OnCreated() => SetValueWithoutNotify(value);
}

/*
 * Reads a slider as a whole position from 0 to 100 and passes it through a replaceable map to get
 * the value that is shown and returned. The slider holds the only copy of the position, and the
 * value is worked out anew on each read. When the slider reports a change, the text is redrawn
 * first and listeners are told afterwards. Animate yields a routine that moves the slider one step
 * a frame.
 */
using System.Collections;
using Orindel.Shared.Utilities;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Core.Charts.Testbeds;

public sealed class FsmTestbedSlider : Component, IFsmTestbedSlider
{
    private const int Scale = 100;
    private const int FrameTimeMs = 16;
    private const float DeadZone = 0.001f;

    private Func<int, object> valueMap = DecimalText;

    public event Action? OnValueChanged;

    public required Slider Slider { get; init; }
    public required Label Label { get; init; }
    public required Label Value { get; init; }

    public int GetNumericValue() => (int)MathF.Round(Slider.NormalizedValue * Scale);

    public void SetNumericValue(float position) => Slider.NormalizedValue = position / Scale;

    public object GetValue() => valueMap(GetNumericValue());

    public void SetValue(object value)
    {
        // Tries the positions upwards from 0, and a value that none of them gives leaves the
        // slider as it was. The default map gives strings, so "5" finds position 5 but the number
        // 5 finds nothing.
        if (Enumerable.Range(0, Scale + 1).TryGetFirst(each => value.Equals(valueMap(each)), out var position))
            SetNumericValue(position);
    }

    public void SetLabel(string text) => Label.Text = text;

    public void SetValueMap(Func<int, object> map)
    {
        valueMap = map;
        ShowValue();
    }

    public void SetValueMap<T>()
    {
        object[] values =
            typeof(T) == typeof(bool) ? [false, true]
            : typeof(T).IsEnum ? [.. Enum.GetValues(typeof(T))]
            : [];
        // Each value gets an equal whole share of the track. Three values give 100 / 3 = 33:
        // positions 0 to 32 are the first, 33 to 65 the second and the rest the third. Position
        // 100 would give index 3, which Math.Min brings back to 2.
        var step = values.Length == 0 ? 0 : Scale / values.Length;
        SetValueMap(
            values is []
                ? DecimalText
                : position => values[step == 0 ? 0 : Math.Min(position / step, values.Length - 1)]
        );
    }

    public IEnumerator Animate(int toValue, int durationMs) => Animate(GetNumericValue(), toValue, durationMs);

    public IEnumerator Animate(int fromValue, int toValue, int durationMs)
    {
        if (Math.Abs(toValue - fromValue) < DeadZone || durationMs < FrameTimeMs)
            yield break;

        // Counts frames and does not measure time: 160 ms gives 10 frames, so nine interpolated
        // steps and then the exact target.
        var frames = durationMs / FrameTimeMs;
        for (var frame = 1; frame < frames; frame++)
        {
            SetNumericValue(float.Lerp(fromValue, toValue, (float)frame / frames));
            yield return Wait.EndOfFrame;
        }

        SetNumericValue(toValue);
    }

    protected override void OnCreated()
    {
        ShowValue();
        Slider.ValueChanged += _ =>
        {
            ShowValue();
            OnValueChanged?.Invoke();
        };
    }

    private static object DecimalText(int position) => $"{position}";

    private void ShowValue() => Value.Text = $"{GetValue()}";
}

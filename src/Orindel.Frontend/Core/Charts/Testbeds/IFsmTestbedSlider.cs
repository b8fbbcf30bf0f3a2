using System.Collections;

namespace Orindel.Frontend.Core.Charts.Testbeds;

/// <summary>A value that a testbed's chart may read, set by a slider with the positions 0 to 100.</summary>
public interface IFsmTestbedSlider
{
    event Action? OnValueChanged;

    int GetNumericValue();

    void SetNumericValue(float position);

    object GetValue();

    /// <summary>Moves to the first position that gives the value, if one does.</summary>
    void SetValue(object value);

    void SetLabel(string text);

    void SetValueMap(Func<int, object> map);

    /// <summary>Shares the track among the values of a boolean or an enumeration.</summary>
    void SetValueMap<T>();

    IEnumerator Animate(int toValue, int durationMs);

    IEnumerator Animate(int fromValue, int toValue, int durationMs);
}

namespace Orindel.Engine.Tweening;

/// <summary>Drives one value from where it stands when the tween starts.</summary>
/// <param name="valueAt">The value for a start value and an eased progress.</param>
public sealed class ValueTween<T>(Func<T> get, Action<T> set, Func<T, float, T> valueAt, double seconds) : Tween
{
    private bool hasStartValue;
    private T start = default!;

    private protected override long PassLength { get; } = Micros.From(seconds);

    /// <summary>Starts from this value, which is set at once.</summary>
    public ValueTween<T> From(T value)
    {
        (start, hasStartValue) = (value, true);
        set(value);
        return this;
    }

    private protected override void Play(long time) => Show(time);

    private protected override void Show(long time)
    {
        // In a sequence the tween outlives its node, for the sake of its callbacks.
        if (Link is { IsDestroyed: true })
            return;

        try
        {
            if (!hasStartValue)
                (start, hasStartValue) = (get(), true);
            set(valueAt(start, Easing.Evaluate(time >= PassLength ? 1 : (float)time / PassLength)));
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Kill();
        }
    }
}

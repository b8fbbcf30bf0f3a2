namespace Orindel.Engine.Routines;

/// <summary>
/// What a routine yields to pause. It may also yield null (one frame), a task, or another routine's enumerator.
/// </summary>
public abstract class Wait
{
    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Timed(0, isScaled: false);

    /// <summary>Follows the stage's time scale.</summary>
    public static Wait Seconds(double seconds) => new Timed(seconds, isScaled: true);

    public static Wait RealSeconds(double seconds) => new Timed(seconds, isScaled: false);

    public static Wait Until(Func<bool> condition) => new Conditional(condition, expected: true);

    public static Wait While(Func<bool> condition) => new Conditional(condition, expected: false);

    /// <summary>Asked when it is yielded and then once a frame, with the time waited so far.</summary>
    protected internal abstract bool IsOver(double seconds, double realSeconds);

    private sealed class Timed(double duration, bool isScaled) : Wait
    {
        // Frame times are rounded, and sixty of them should make a second.
        private const double Tolerance = 1e-4;

        protected internal override bool IsOver(double seconds, double realSeconds) =>
            realSeconds > 0 && (isScaled ? seconds : realSeconds) + Tolerance >= duration;
    }

    private sealed class Conditional(Func<bool> condition, bool expected) : Wait
    {
        protected internal override bool IsOver(double seconds, double realSeconds) => condition() == expected;
    }
}

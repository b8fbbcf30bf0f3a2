namespace Orindel.Engine.Tweening;

/// <summary>A point of a curve with the slopes on either side of it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A cubic curve through keyframes, level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float Length => keys is [.., var last] ? last.Time : 0;

    public static Curve Linear(float fromTime, float from, float toTime, float to)
    {
        var slope = (to - from) / (toTime - fromTime);
        return new(new(fromTime, from, slope, slope), new(toTime, to, slope, slope));
    }

    /// <summary>A smooth curve through the points, level at its ends and at its turning points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Keyframe(p.Time, p.Value, Slope(points, i), Slope(points, i)))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Keyframe a, Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = span * t * (1 - t) * ((1 - t) * a.OutTangent - t * b.InTangent);
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int i)
    {
        if (i == 0 || i == points.Length - 1)
            return 0;

        var (before, here, after) = (points[i - 1], points[i], points[i + 1]);
        var turns = (here.Value - before.Value) * (after.Value - here.Value) <= 0;
        return turns ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}

namespace Orindel.Engine.Tweening;

/// <summary>Maps the share of time gone to the share of the way gone: a named ease or a curve.</summary>
/// <param name="Overshoot">How far a back ease overshoots, or an elastic one's amplitude; 0 for the usual.</param>
/// <param name="Period">An elastic ease's period as a share of the duration; 0 for the usual.</param>
public readonly record struct Easing(Ease Ease, float Overshoot = 0, float Period = 0, Curve? Curve = null)
{
    private const float UsualOvershoot = 1.70158f;

    public static implicit operator Easing(Ease ease) => new(ease);

    public static implicit operator Easing(Curve curve) => new(Ease.Unset, Curve: curve);

    public float Evaluate(float t)
    {
        if (Curve is not null)
            return Curve.Evaluate(t * Curve.Length);
        if (t <= 0 || t >= 1 || Ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        // The eases come in threes, and the other two of each are mirror images of the first.
        var ease = Ease == Ease.Unset ? Ease.OutQuad : Ease;
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t, stretch: 1),
            1 => 1 - In(family, 1 - t, stretch: 1),
            _ => t < 0.5f ? In(family, 2 * t, stretch: 1.5f) / 2 : 1 - In(family, 2 - 2 * t, stretch: 1.5f) / 2,
        };
    }

    private float In(Ease family, float t, float stretch) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => Elastic(t - 1, Math.Max(Overshoot, 1), Period > 0 ? Period : 0.3f * stretch),
            Ease.InBack => t * t * (t + (Overshoot > 0 ? Overshoot : UsualOvershoot) * stretch * (t - 1)),
            _ => 1 - Bounce(1 - t),
        };

    private static float Elastic(float t, float amplitude, float period) =>
        -amplitude * MathF.Pow(2, 10 * t) * MathF.Sin(t * MathF.Tau / period - MathF.Asin(1 / amplitude));

    private static float Bounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - centre;
        return offset * offset + floor;
    }
}

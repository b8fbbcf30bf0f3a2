namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>
/// The angles of a fan centred in a range: card i lies at <see cref="Start"/> + <see cref="Step"/> × i and is turned by
/// <see cref="Turn"/> more. A single card sits in the middle, its extra turn rounded to tens.
/// </summary>
public readonly record struct FanArc(float Start, float Step, float Turn)
{
    public static FanArc Centred(int count, float minAngle, float maxAngle, float maxStep, float cardRotation)
    {
        var span = maxAngle - minAngle;
        var gaps = Math.Max(count - 1, 0);
        var step = Math.Clamp(span / Math.Max(gaps, 1), -maxStep, maxStep);
        var turn = gaps == 0 ? MathF.Round(cardRotation / 10) * 10 : cardRotation;
        return new(minAngle + (span - step * gaps) / 2, step, turn);
    }

    public float AngleOf(int index) => Start + Step * index;
}

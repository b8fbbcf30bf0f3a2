using Orindel.Frontend.Core.Helpers;

namespace Orindel.Frontend.CoreGame.Layouters;

public enum AnimationType
{
    None,
    Move,
    Rotate,
    Scale,
}

/// <summary>How a layouter eases its cards. A curve wins over an ease of the same kind, and that over the default.</summary>
public sealed record AnimationSettings
{
    public Ease EaseDefault { get; init; } = Ease.OutQuad;
    public Ease EaseMovement { get; init; }
    public Ease EaseRotation { get; init; }
    public Ease EaseScale { get; init; }
    public Curve? CurveMovement { get; init; }
    public Curve? CurveRotation { get; init; }
    public Curve? CurveScale { get; init; }

    public Easing GetEasing(AnimationType type) =>
        type switch
        {
            AnimationType.Move => Pick(CurveMovement, EaseMovement),
            AnimationType.Rotate => Pick(CurveRotation, EaseRotation),
            AnimationType.Scale => Pick(CurveScale, EaseScale),
            _ => EaseDefault,
        };

    private Easing Pick(Curve? curve, Ease ease) => new(ease == Ease.Unset ? EaseDefault : ease, Curve: curve);
}

using Orindel.Frontend.CoreGame.Layouters;

namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>A hand whose fan is centred in a range of angles, with a largest step between neighbours.</summary>
public abstract class ArcHandLocation<TLocation, TCardView> : HandCardLocation<TLocation, TCardView>
    where TLocation : struct, Enum
    where TCardView : LocationCardView
{
    public float Offset { get; init; }
    public float MinAngleLimit { get; init; }
    public float MaxAngleLimit { get; init; } = -180;
    public float MaxAngleBetweenCards { get; init; } = 360;
    public float CardRotation { get; init; }

    public override FanArc GetFan(int cardCount) =>
        FanArc.Centred(cardCount, MinAngleLimit, MaxAngleLimit, MaxAngleBetweenCards, CardRotation);

    public override float GetOffset(int cardCount) => Offset;
}

using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>Fans the cards out on a circle whose top is the container's origin. Angles run counter-clockwise.</summary>
public class PileLayouterFan<TCardView, TSuit, TRank> : PileLayouter<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    public float FanRadius { get; init; }
    public float FanRadiusOffsetSelected { get; init; }

    /// <summary>The end of the range on the side of the bottom card.</summary>
    public float MinAngleLimit { get; init; }
    public float MaxAngleLimit { get; init; } = -180;
    public float MaxAngleBetweenCards { get; init; } = 360;
    public float CardRotation { get; init; }

    public override void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        var fan = FanArc.Centred(cardViews.Count, MinAngleLimit, MaxAngleLimit, MaxAngleBetweenCards, CardRotation);
        foreach (var (i, card) in cardViews.Index())
        {
            var radius = FanRadius + (card.IsSelected ? FanRadiusOffsetSelected : 0);
            var angle = fan.AngleOf(i);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            MoveCardTo(card, -radius * sin, radius * cos - FanRadius, fan.Turn + angle, animationTimeMultiplier);
        }
    }
}

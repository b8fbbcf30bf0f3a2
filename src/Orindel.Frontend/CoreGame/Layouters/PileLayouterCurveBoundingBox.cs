/*
 * Spaces the cards evenly around the middle of the curve, converts each point from the unit square
 * to the area's size, and takes each card's turn from the points of its neighbours.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>Lays the cards along a curve drawn in a rectangle, each turned to its slope.</summary>
public class PileLayouterCurveBoundingBox<TCardView, TSuit, TRank> : PileLayouter<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    public required Node PileArea { get; init; }

    /// <summary>Height by horizontal position, both from 0 to 1.</summary>
    public Curve PositionCurve { get; init; } = Curve.Linear(0, 0, 1, 1);

    /// <summary>As a share of the area's width.</summary>
    public float MaxCardGap { get; init; } = 0.1f;

    public override void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        var gaps = cardViews.Count - 1;
        // With a largest gap of 0.1, 5 cards keep 0.1 and span 0.3 to 0.7; 21 cards close up to
        // 0.05 and span 0 to 1.
        var step = Math.Min(MaxCardGap, 1f / Math.Max(gaps, 1));
        foreach (var (i, card) in cardViews.Index())
        {
            var place = PlaceOf(i);
            // The end cards use themselves as the missing neighbour. A single card has a zero
            // slope and so no turn.
            var rotation = CalculateCardRotation(PlaceOf(Math.Min(i + 1, gaps)) - PlaceOf(Math.Max(i - 1, 0)));
            MoveCardTo(card, place.X, place.Y, rotation, animationTimeMultiplier);
        }

        Vector2 PlaceOf(int index)
        {
            var t = 0.5f + step * (index - gaps / 2f);
            return (Vector2.Clamp(new(t, PositionCurve.Evaluate(t)), Vector2.Zero, Vector2.One) - PileArea.Pivot)
                * PileArea.Size;
        }
    }

    /// <summary>
    /// Brings the angle into 0 to 360: a slope of -45 degrees becomes 315.
    /// </summary>
    private static float CalculateCardRotation(Vector2 slope) =>
        (float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X)) + 360) % 360;
}

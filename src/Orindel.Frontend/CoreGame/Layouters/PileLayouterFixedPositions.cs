using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>
/// Puts each card that arrives on the slot of the seat it came from, its pile index counted from the local player,
/// a little askew; the cards already lying here keep their places. A slot is a node whose place and turn are taken
/// in the card container's space, and every card's scatter is measured from the slot itself, so the cards of one
/// seat do not wander off over a match.
/// </summary>
public class PileLayouterFixedPositions<TCardView, TSuit, TRank> : PileLayouter<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    /// <summary>One slot for each seat, in seat order.</summary>
    public IReadOnlyList<Node> CardPositions { get; set; } = [];

    /// <summary>Degrees either way.</summary>
    public float RotationVariance { get; init; }

    /// <summary>Canvas units along each axis, as the half-axes of an ellipse about the slot.</summary>
    public Vector2 PositionVariance { get; init; }

    public override void UpdateLayout(IReadOnlyList<TCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        foreach (var card in cardViews)
        {
            if (card.TargetTransformValues.Parent == CardContainer)
                continue;

            var (place, rotation) = GetCardPosition(card) is { } slot ? Scatter(slot) : (Vector2.Zero, 0f);
            MoveCardTo(card, place.X, place.Y, rotation, animationTimeMultiplier);
        }
    }

    /// <summary>The slot of the seat the card came from; null, and the card lies on the centre, when there is none.</summary>
    protected virtual Node? GetCardPosition(TCardView card)
    {
        if (card.PreviousPile?.PileIndex is { } seat && seat >= 0 && seat < CardPositions.Count)
            return CardPositions[seat];

        Log.Warning($"No trick slot for {card} from {card.PreviousPile?.Node.Name ?? "no pile"}");
        return null;
    }

    private (Vector2 Place, float Rotation) Scatter(Node slot)
    {
        var random = Stage.Random;
        var place = CardContainer.WorldToLocal(slot.WorldPosition);
        var rotation = slot.WorldRotation - CardContainer.WorldRotation;
        if (RotationVariance != 0)
            rotation += float.Lerp(-RotationVariance, RotationVariance, random.NextSingle());
        if (PositionVariance != Vector2.Zero)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            place += new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle()) * PositionVariance;
        }
        return (place, rotation);
    }
}

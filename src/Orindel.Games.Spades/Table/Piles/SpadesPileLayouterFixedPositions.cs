using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Shared.Spades.Model;

namespace Orindel.Games.Spades.Table.Piles;

/// <summary>
/// Puts each card of the trick at the seat of the player who played it, a little turned and shifted at random. A card
/// that is in place keeps it. The shift is taken from the seat's first position each time, so tricks don't drift
/// over a match.
/// </summary>
public sealed class SpadesPileLayouterFixedPositions : PileLayouter<SpadesCardView, SpadesSuit, SpadesRank>
{
    private readonly Dictionary<Node, Vector2> firstPositions = [];

    /// <summary>By seat, in the container's space.</summary>
    public required IReadOnlyList<Node> CardPositions { get; init; }

    /// <summary>Seat 1's place when it did not lead the trick.</summary>
    public required Node Player_1_AlternativePosition { get; init; }
    public float RotationVariance { get; init; }
    public Vector2 PositionVariance { get; init; }

    public override void UpdateLayout(IReadOnlyList<SpadesCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        foreach (var card in cardViews)
        {
            if (card.TargetTransformValues.Parent == CardContainer)
                continue;

            var slot = GetCardPosition(card);
            var rotation = slot.Rotation;
            if (RotationVariance != 0)
                rotation += (Stage.Random.NextSingle() * 2 - 1) * RotationVariance;

            var position = FirstPosition(slot);
            if (PositionVariance != Vector2.Zero)
            {
                var (sin, cos) = MathF.SinCos(Stage.Random.NextSingle() * MathF.Tau);
                position += new Vector2(cos, sin) * MathF.Sqrt(Stage.Random.NextSingle()) * PositionVariance;
            }
            MoveCardTo(card, position.X, position.Y, rotation, animationTimeMultiplier);
        }
    }

    public Node GetCardPosition(SpadesCardView card)
    {
        var seat = card.PreviousPile?.PileIndex ?? 0;
        return seat == 1 && card.Node.SiblingIndex != 0 ? Player_1_AlternativePosition
            : seat >= 0 && seat < CardPositions.Count ? CardPositions[seat]
            : CardPositions[0];
    }

    private Vector2 FirstPosition(Node slot)
    {
        if (!firstPositions.TryGetValue(slot, out var first))
            firstPositions[slot] = first = slot.LocalPosition;
        return first;
    }
}

using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.Table.Piles;

/// <summary>
/// Scatters the trick about the centre: each card that arrives lands between the two distances from the centre on
/// the line from where it came, turned to point from its player towards the middle. The local player's cards lie
/// upright. A card's place is chosen once, when it arrives.
/// </summary>
public sealed class TarotPileLayouterCenterTrick : PileLayouter<TarotCardView, TarotSuit, TarotRank>
{
    private const float MinLength = 0.00001f;

    public float MinDistanceFromCenter { get; init; }
    public float MaxDistanceFromCenter { get; init; }

    /// <summary>Degrees either way.</summary>
    public float RotationVariance { get; init; }

    public override void UpdateLayout(IReadOnlyList<TarotCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        foreach (var card in cardViews)
        {
            var last = card.TargetTransformValues;
            if (last.Parent == CardContainer)
                continue;

            var source = last.Parent?.LocalToWorld(new(last.X, last.Y)) ?? card.Node.WorldPosition;
            var centre = CardContainer.WorldPosition;
            var offset = source - centre;
            var length = offset.Length();
            var direction = length <= MinLength ? Vector2.Zero : offset / length;
            var rotation = IsFromLocalHand(last.Parent)
                ? 0
                : MathF.Atan2(centre.Y - source.Y, centre.X - source.X) * (180 / MathF.PI) + 270;
            rotation += 2 * RotationVariance * Stage.Random.NextSingle() - RotationVariance;
            // Within a half turn either way, so that the card does not spin on its way in.
            rotation = MathF.IEEERemainder(rotation, 360);
            var distance = float.Lerp(MinDistanceFromCenter, MaxDistanceFromCenter, Stage.Random.NextSingle());
            MoveCardTo(card, direction.X * distance, direction.Y * distance, rotation, animationTimeMultiplier);
        }
    }

    private static bool IsFromLocalHand(Node? parent) =>
        parent?.GetInParents<TarotPileView>() is { TypeId: TarotPileType.PlayerHand, PileIndex: 0 };
}

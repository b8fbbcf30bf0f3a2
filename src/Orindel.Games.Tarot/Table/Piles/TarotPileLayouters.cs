using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Games.Tarot.Table.Piles;

public sealed class TarotPileLayouterDrag : PileLayouterDrag<TarotCardView, TarotSuit, TarotRank>;

public sealed class TarotPileLayouterHorizontal : PileLayouterHorizontal<TarotCardView, TarotSuit, TarotRank>;

public class TarotPileLayouterStack : PileLayouterStack<TarotCardView, TarotSuit, TarotRank>;

/// <summary>The dog lies face up in one row in the middle of the table, where the taker trades with it.</summary>
public sealed class TarotPileLayouterDog : PileLayouterHorizontal<TarotCardView, TarotSuit, TarotRank>;

/// <summary>A hand of <see cref="MinCardAmountTwoRows"/> cards or more is shown in two rows, the smaller half above.</summary>
public sealed class TarotPileLayouterLocalPlayerHand : PileLayouterHorizontal<TarotCardView, TarotSuit, TarotRank>
{
    public int MinCardAmountTwoRows { get; init; } = 15;
    public int VerticalOffset { get; init; } = 100;

    /// <summary>The height of the lower row above the container's origin.</summary>
    public float BaseHeight { get; init; }

    protected override void InternalUpdate(IReadOnlyList<TarotCardView> cardViews, float animationTimeMultiplier)
    {
        if (cardViews.Count < MinCardAmountTwoRows)
        {
            LayoutRow(cardViews, BaseHeight, animationTimeMultiplier);
            return;
        }
        var top = cardViews.Count / 2;
        LayoutRow([.. cardViews.Take(top)], BaseHeight + VerticalOffset, animationTimeMultiplier);
        LayoutRow([.. cardViews.Skip(top)], BaseHeight, animationTimeMultiplier);
    }
}

/// <summary>
/// Scatters the trick round the centre: each card lands once, a little towards the player who played it, turned to
/// point from them; the local player's lie upright.
/// </summary>
public sealed class TarotPileLayouterCenterTrick : PileLayouter<TarotCardView, TarotSuit, TarotRank>
{
    private const float RadiansToDegrees = 57.29578f;

    public float MinDistanceFromCenter { get; init; }
    public float MaxDistanceFromCenter { get; init; }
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
            var d = source - centre;
            var length = d.Length();
            var direction = length <= 0.00001f ? Vector2.Zero : d / length;
            var fromLocalHand = card.PreviousPile is { TypeId: TarotPileType.PlayerHand, PileIndex: 0 };
            var rotation =
                (fromLocalHand ? 0 : MathF.Atan2(centre.Y - source.Y, centre.X - source.X) * RadiansToDegrees + 270)
                + (2 * RotationVariance * Random() - RotationVariance);
            var distance = MinDistanceFromCenter + (MaxDistanceFromCenter - MinDistanceFromCenter) * Random();
            MoveCardTo(card, direction.X * distance, direction.Y * distance, rotation, animationTimeMultiplier);
        }
    }

    private float Random() => (float)Stage.Random.NextDouble();
}

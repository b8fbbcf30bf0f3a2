/*
 * Animates cards onto the discard pile, choosing a small random offset and rotation for each and a
 * longer, two-part scaling for a card that shows the last card effect.
 */
using Orindel.Games.MauMau.Table.Cards;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>The discard pile: the first card lies straight, the ones after it scattered; a last card lands with a flourish.</summary>
public sealed class MauMauDiscardCardLocation : MauMauCardLocation
{
    public const float PositionRandomOffset = 5;
    public const float RotationRandomOffset = 5;

    protected override void MoveAnimated(MauMauCardView card, float duration, Action? finished)
    {
        var node = card.Node;
        node.KillTweens();
        var flourish = card.LastCardEffectView.IsShowing;
        if (flourish)
            duration *= 2;

        var (position, rotation) = (Vector2.Zero, 0f);
        // With fewer than two cards in CardViews, position and rotation stay at zero.
        if (CardViews.Count >= 2)
        {
            // Draws lie between -5 and 5: a NextDouble of 0.75 gives (1.5 - 1) * 5 = 2.5.
            var x = Next(PositionRandomOffset);
            var y = Next(PositionRandomOffset);
            (position, rotation) = (new(x, y), Next(RotationRandomOffset));
        }

        // Doubling leaves zero at zero, so an instant move skips the flourish too, but must still
        // report that it has finished.
        if (duration <= 0)
        {
            (node.LocalPosition, node.Rotation, node.Scale) = (position, rotation, Vector2.One);
            finished?.Invoke();
            return;
        }

        node.MoveLocalTo(position, duration, Ease.InOutSine);
        node.RotateTo(rotation, duration, Ease.InOutSine);
        // At a doubled duration of 1 the card grows for 0.7 and shrinks for 0.3; only the second
        // part calls finished.
        if (flourish)
            node.ScaleTo(1.5f, 0.7f * duration, Ease.InCubic)
                .OnComplete(() => node.ScaleTo(1, 0.3f * duration, Ease.InExpo).OnComplete(finished));
        else
            node.ScaleTo(1, duration, Ease.InOutSine).OnComplete(finished);
    }

    protected override void CardAtFinalPosition(MauMauCardView card)
    {
        card.LastCardEffectView.FinishEffect();
        card.IsVisible = true;
        card.RefreshView(ShadowType);
    }

    // The scatter only looks random, so it takes the stage's seeded generator.
    private float Next(float range) => (float)(Stage.Random.NextDouble() * 2 - 1) * range;
}

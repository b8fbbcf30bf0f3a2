using Orindel.Games.MauMau.Table.Cards;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>
/// A seat's cards in a fan about the location's pivot: each card stands <see cref="Offset"/> above it, turned by its
/// angle within the arc, and the fan is centred in the arc.
/// </summary>
public class MauMauHandLocation : MauMauPlayerCardLocation
{
    public float Offset { get; init; }
    public float OffsetSelected { get; init; }
    public float MinAngleLimit { get; init; }
    public float MaxAngleLimit { get; init; } = -180;
    public float MaxAngleBetweenCards { get; init; } = 360;
    public float CardRotation { get; init; }

    /// <summary>Shows the last-card glow on the one card left; false takes it from every card.</summary>
    public void SetLastCard(bool isLastCard)
    {
        if (!isLastCard)
            foreach (var card in CardViews)
                card.LastCardEffectView.CancelEffect();
        else if (CardViews is [var only])
            only.LastCardEffectView.ShowEffect();
    }

    /// <summary>Where card i of n lies: its position in the location's space and its turn.</summary>
    public (Vector2 Position, float Rotation) Place(int i, int n, bool isSelected)
    {
        var span = MaxAngleLimit - MinAngleLimit;
        var step = span / Math.Max(1, n - 1);
        step = Math.Sign(step) * Math.Min(Math.Abs(step), MaxAngleBetweenCards);
        var (turn, start) =
            n == 1
                ? (MathF.Round(CardRotation / 10, MidpointRounding.ToEven) * 10, MinAngleLimit + span / 2)
                : (CardRotation, MinAngleLimit + (span - step * (n - 1)) / 2);
        var angle = start + step * i;
        var radius = Offset + (isSelected ? OffsetSelected : 0);
        var radians = angle * MathF.PI / 180;
        return (new Vector2(-radius * MathF.Sin(radians), radius * MathF.Cos(radians)), turn + angle);
    }

    protected override void PositionCard(MauMauCardView card, bool instant, bool playSound)
    {
        UpdateCards(instant ? 0 : CardAnimationDuration);
        if (!instant && playSound)
            AudioService.PlaySfx(AddCardAudioClip);
    }

    protected override void UpdateCards(float duration)
    {
        var n = CardViews.Count;
        foreach (var (i, card) in CardViews.Index())
        {
            if (card.IsDragged)
                continue;

            var (position, rotation) = Place(i, n, card.IsSelected);
            var node = card.Node;
            node.KillTweens();
            node.BringToFront();
            if (duration <= 0)
            {
                (node.LocalPosition, node.Rotation, node.Scale) = (position, rotation, Vector2.One);
                card.IsInteractable = true;
                continue;
            }

            node.MoveLocalTo(position, duration, Ease.InOutSine);
            node.RotateTo(rotation, duration, Ease.InOutSine);
            node.ScaleTo(1, duration, Ease.InOutSine).OnComplete(() => card.IsInteractable = true);
        }
    }
}

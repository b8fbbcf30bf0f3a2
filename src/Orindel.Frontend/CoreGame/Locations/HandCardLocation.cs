using Orindel.Frontend.CoreGame.Layouters;

namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>
/// Fans its cards on a circle about the location's pivot: card i lies at the fan's radius up the location's own up
/// axis, turned by its angle. A dragged card keeps its place in the order, so the fan shows a gap there.
/// </summary>
public abstract class HandCardLocation<TLocation, TCardView> : CardLocation<TLocation, TCardView>
    where TLocation : struct, Enum
    where TCardView : LocationCardView
{
    /// <summary>How much farther out a selected card lies.</summary>
    public float SelectedOffset { get; init; } = 30;

    /// <summary>The angles of a fan of that many cards.</summary>
    public abstract FanArc GetFan(int cardCount);

    /// <summary>The distance from the pivot to a card of a fan of that many cards.</summary>
    public abstract float GetOffset(int cardCount);

    public float GetCardAngle(int cardCount, int cardIndex) => GetFan(cardCount).AngleOf(cardIndex);

    public override void UpdateCards(float duration)
    {
        var count = CardViews.Count;
        var fan = GetFan(count);
        var offset = GetOffset(count);
        foreach (var (i, card) in CardViews.Index())
        {
            if (card.IsDragged)
                continue;

            var radius = offset + (card.IsSelected ? SelectedOffset : 0);
            var angle = fan.AngleOf(i);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var place = CardContainer.WorldToLocal(Node.LocalToWorld(new(-radius * sin, radius * cos)));
            var rotation = Node.WorldRotation + angle + fan.Turn - CardContainer.WorldRotation;
            TweenCard(card, place, rotation, duration, () => card.IsInteractable = true);
            card.Node.BringToFront();
        }
    }

    protected override void PositionCard(TCardView cardView, bool instant, bool playSound)
    {
        UpdateCards(instant ? 0 : CardAnimationDuration);
        if (!instant && playSound)
            PlayAddCardSound();
    }
}

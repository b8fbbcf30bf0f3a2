namespace Orindel.Frontend.Ui.Kit.Scrolling;

public enum ScrollRectAxis
{
    Horizontal,
    Vertical,
}

public static class ScrollRectExtensions
{
    /// <summary>Scrolls until the target is in the middle, or as near to it as the content allows.</summary>
    /// <param name="centerOffset">Half of this moves the target's resting place right or up.</param>
    public static Tween ScrollToCenter(
        this ScrollView view,
        Node target,
        float duration,
        ScrollRectAxis axis,
        float centerOffset = 0,
        Action? onScrollingComplete = null
    )
    {
        view.Node.RebuildLayout();
        var distance = (view.Viewport.Rect.Center - target.TransformBoundsTo(view.Viewport).Center)[(int)axis];
        var isHorizontal = axis == ScrollRectAxis.Horizontal;
        var from = isHorizontal ? view.HorizontalNormalizedPosition : view.VerticalNormalizedPosition;
        var to = Math.Clamp(from - view.NormalizeScrollDistance(axis, distance + centerOffset / 2), 0, 1);
        return view
            .Stage.Tweens.Value(from, to, duration, ScrollTo)
            .SetTarget(view)
            .SetLink(view.Node)
            .OnComplete(onScrollingComplete);

        void ScrollTo(float position)
        {
            if (isHorizontal)
                view.HorizontalNormalizedPosition = position;
            else
                view.VerticalNormalizedPosition = position;
        }
    }

    /// <summary>The upright box around a node, in the local space of another.</summary>
    public static Rect TransformBoundsTo(this Node? source, Node target)
    {
        if (source is null)
            return default;

        var corners = source.WorldCorners.Select(target.WorldToLocal).ToList();
        return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>A distance as a share of the scroll range; 0 where there is nothing to scroll.</summary>
    public static float NormalizeScrollDistance(this ScrollView view, ScrollRectAxis axis, float distance) =>
        view.Range[(int)axis] is > 0 and var range ? distance / range : 0;
}

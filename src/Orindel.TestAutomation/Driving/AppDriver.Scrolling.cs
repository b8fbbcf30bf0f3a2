using Orindel.Frontend.Ui.Kit.Scrolling;

namespace Orindel.TestAutomation.Driving;

public abstract partial class AppDriver
{
    /// <summary>Whether the node lies outside the list it is in, which is itself within reach, so scrolling would bring it in.</summary>
    public bool IsScrolledAway(Node target) =>
        target.ActiveInHierarchy
        && ListOf(target) is { } view
        && !IsInside(view, target)
        && Exposed(view.Node) is not null;

    /// <summary>Scrolls the list that the node lies in until the node is in its middle, or as near as the list allows, as a player would.</summary>
    public void ScrollIntoView(Node target)
    {
        if (ListOf(target) is not { } view || IsInside(view, target))
            return;

        var shift = view.Viewport.Rect.Center - target.TransformBoundsTo(view.Viewport).Center;
        var axes = new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
        view.Offset = Vector2.Clamp(view.Offset + shift * new Vector2(-1, 1) * axes, Vector2.Zero, view.Range);
    }

    private static ScrollView? ListOf(Node target) => target.Parent?.GetInParents<ScrollView>();

    private static bool IsInside(ScrollView view, Node target)
    {
        view.Node.RebuildLayout();
        var (box, room) = (target.TransformBoundsTo(view.Viewport), view.Viewport.Rect);
        const float slack = 1;
        return box.Left >= room.Left - slack
            && box.Right <= room.Right + slack
            && box.Bottom >= room.Bottom - slack
            && box.Top <= room.Top + slack;
    }
}

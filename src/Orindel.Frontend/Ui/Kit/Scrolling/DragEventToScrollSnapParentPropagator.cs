/*
 * Looks for a pager among the ancestors when created and forwards drag events to it. Without a
 * pager it accepts no drags.
 */
namespace Orindel.Frontend.Ui.Kit.Scrolling;

/// <summary>Hands drags on its node to the pager above it, past anything between that would take them.</summary>
public sealed class DragEventToScrollSnapParentPropagator : Component, IDragHandler
{
    /// <summary>
    /// The parent counts as the first level, so a pager seven levels up is not found.
    /// </summary>
    private const int FurthestAncestor = 6;

    private Pager? parentToPropagateTo;

    public bool PropagateHorizontalDrag { get; init; } = true;
    public bool PropagateVerticalDrag { get; init; }

    public bool AcceptsDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // The larger movement decides the axis: (30, 10) is horizontal, while a tie such as (10,
        // 10) counts as vertical.
        return parentToPropagateTo is not null && (moved.X > moved.Y ? PropagateHorizontalDrag : PropagateVerticalDrag);
    }

    public void OnBeginDrag(PointerEvent pointer) => parentToPropagateTo?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => parentToPropagateTo?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => parentToPropagateTo?.OnEndDrag(pointer);

    protected override void OnCreated() => parentToPropagateTo = FindPager(Node.Parent, FurthestAncestor);

    private static Pager? FindPager(Node? node, int levels) =>
        node is null || levels == 0 ? null : node.Get<Pager>() ?? FindPager(node.Parent, levels - 1);
}

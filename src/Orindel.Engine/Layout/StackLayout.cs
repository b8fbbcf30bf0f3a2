/*
 * Measures each child with its margins to find the largest extent, and when arranging drives sizes
 * only on axes that are not stretched, leaving positions untouched.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Layout;

/// <summary>Children on top of each other, where their anchors put them. It is as large as the largest of them.</summary>
public sealed class StackLayout : LayoutGroup
{
    protected override Vector2 MeasureItems(IReadOnlyList<Node> items, float maxWidth) =>
        items.Aggregate(
            Vector2.Zero,
            (largest, item) => Vector2.Max(largest, item.Measure(maxWidth - MarginOf(item).X) + MarginOf(item))
        );

    protected override void ArrangeItems(IReadOnlyList<Node> items, Rect area)
    {
        foreach (var item in items)
        {
            var (isWide, isTall) = (item.IsStretched(Axis.Horizontal), item.IsStretched(Axis.Vertical));
            // A stretched child is measured at the width it already has, so its height follows
            // from that.
            var size = item.Measure(isWide ? item.Width : area.Width);
            item.DriveSize(new Vector2(isWide ? float.NaN : size.X, isTall ? float.NaN : size.Y));
        }
    }

    /// <summary>
    /// With a SizeDelta.X of -20, a stretched child is measured 20 narrower, and the 20 is added
    /// back.
    /// </summary>
    private static Vector2 MarginOf(Node item) =>
        new(
            item.IsStretched(Axis.Horizontal) ? -item.SizeDelta.X : 0,
            item.IsStretched(Axis.Vertical) ? -item.SizeDelta.Y : 0
        );
}

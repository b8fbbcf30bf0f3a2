using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Layout;

/// <summary>Sizes and places the active children of its node. Their rotation and scale stay their own.</summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    public Insets Padding
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public Vector2 Measure(float maxWidth) => MeasureItems(Items(), maxWidth - Padding.Horizontal) + Padding.Size;

    internal void Arrange() => ArrangeItems(Items(), Node.Rect.Shrink(Padding));

    protected abstract Vector2 MeasureItems(IReadOnlyList<Node> items, float maxWidth);

    /// <param name="area">The node's rectangle less the padding.</param>
    protected abstract void ArrangeItems(IReadOnlyList<Node> items, Rect area);

    /// <summary>Gives an item its size, with its top left corner at an offset right of and below the area's.</summary>
    protected static void Place(Node item, Rect area, Vector2 offset, Vector2 size)
    {
        item.DriveSize(size);
        item.LocalPosition = new Vector2(area.Left + offset.X, area.Top - offset.Y - size.Y) + size * item.Pivot;
    }

    /// <summary>The part of the spare room that comes before something so aligned.</summary>
    protected static float Lead(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    private protected override void OnSwitched() => InvalidateLayout();

    private List<Node> Items() =>
        [.. Node.Children.Where(child => child.Active && child.Get<LayoutItem>() is not { Ignore: true })];
}

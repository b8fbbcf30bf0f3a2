using Orindel.Engine.Layout;

namespace Orindel.Engine.Nodes;

public sealed partial class Node
{
    private Vector2? naturalSize;
    private (float Width, Vector2 Size)? constrainedSize;
    private int contentRevision;
    private bool awaitsArrange;

    /// <summary>The size the node asks for when nothing confines it.</summary>
    public Vector2 PreferredSize => Measure(float.PositiveInfinity);

    private LayoutGroup? Group => Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private bool IsPlacedByParent => Parent?.Group is not null && Get<LayoutItem>() is not { Ignore: true };

    /// <summary>The size the node asks for when it is to be <paramref name="width"/> wide at most.</summary>
    public Vector2 Measure(float width)
    {
        if (float.IsPositiveInfinity(width))
            return naturalSize ??= MeasureAfresh(width);

        if (constrainedSize?.Width != width)
            constrainedSize = (width, MeasureAfresh(width));
        return constrainedSize.Value.Size;
    }

    /// <summary>Reports that the node's content asks for another size. Layout follows before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        (naturalSize, constrainedSize) = (null, null);
        contentRevision++;
        Parent?.InvalidateChildLayout();
        RequestArrange();
    }

    /// <summary>Lays out now: this subtree, and the rows and columns that it is part of.</summary>
    public void RebuildLayout()
    {
        if (IsPlacedByParent)
            Parent!.RebuildLayout();
        else
            ArrangeTree();
    }

    internal void ArrangeIfWaiting()
    {
        if (awaitsArrange && !IsDestroyed)
            Arrange();
    }

    private void InvalidateChildLayout()
    {
        if (Group is not null)
            InvalidateLayout();
    }

    private void RequestArrange()
    {
        if (awaitsArrange || scene is null)
            return;

        awaitsArrange = true;
        scene.Stage.Layout.Enqueue(this);
    }

    // A newcomer to a row or column stands at its own size until the next layout, which then takes all newcomers at once.
    private void ArrangeNewcomers()
    {
        if (IsPlacedByParent && float.IsNaN(drivenSize.X))
            FitToContent();
        ArrangeTree();
    }

    private void ArrangeTree()
    {
        Arrange();
        foreach (var child in children)
            child.ArrangeTree();
    }

    private void Arrange()
    {
        // Set meanwhile, so that the node's own change of size does not queue it again.
        awaitsArrange = true;
        var revision = contentRevision;
        if (!IsRootCanvas && !IsPlacedByParent)
            FitToContent();

        awaitsArrange = false;
        if (revision != contentRevision)
            RequestArrange();
        Group?.Arrange();
    }

    private void FitToContent()
    {
        var width = IsStretched(Axis.Horizontal) ? AnchorSpan.X + sizeDelta.X : PreferredSize.X;
        DriveSize(
            new Vector2(
                IsStretched(Axis.Horizontal) ? float.NaN : width,
                IsStretched(Axis.Vertical) ? float.NaN : Measure(width).Y
            )
        );
    }

    private Vector2 MeasureAfresh(float available)
    {
        var item = Get<LayoutItem>();
        var width = item?.PreferredWidth ?? GivenSize(Axis.Horizontal);
        var height = item?.PreferredHeight ?? GivenSize(Axis.Vertical);
        var content =
            width is null || height is null
                ? MeasureContent(width ?? Math.Min(available, item?.MaxWidth ?? available))
                : default;

        var measured = new Vector2(width ?? content.X, height ?? content.Y);
        return item?.Confine(measured) ?? measured;
    }

    private Vector2 MeasureContent(float width)
    {
        if (Group is { } group)
            return group.Measure(width);

        var largest = Vector2.Zero;
        foreach (var component in components)
        {
            if (component is ILayoutContent content and not LayoutGroup)
                largest = Vector2.Max(largest, content.Measure(width));
        }

        return largest;
    }
}

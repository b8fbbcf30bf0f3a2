using Orindel.Engine.Drawing;
using Orindel.Engine.Layout;

namespace Orindel.Engine.Nodes;

// On each axis a node is stretched between its anchors, or has the size it was given, or else fits its content.
public sealed partial class Node
{
    private Vector2 size;
    private Vector2 sizeDelta;
    private Vector2 drivenSize = new(float.NaN);
    private bool hasWidth;
    private bool hasHeight;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reanchor(ref field, value);
    } = new(0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Reanchor(ref field, value);
    } = new(0.5f);

    /// <summary>The actual size. Setting it fixes it, and is also what the node asks of a row or column.</summary>
    public Vector2 Size
    {
        get => size;
        set => SetSizeDelta(value - AnchorSpan, true, true);
    }

    public float Width
    {
        get => size.X;
        set => SetSizeDelta(sizeDelta with { X = value - AnchorSpan.X }, true, hasHeight);
    }

    public float Height
    {
        get => size.Y;
        set => SetSizeDelta(sizeDelta with { Y = value - AnchorSpan.Y }, hasWidth, true);
    }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => size - AnchorSpan;
        set => SetSizeDelta(value, hasWidth || value.X != 0, hasHeight || value.Y != 0);
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-size * Pivot, size);

    private Vector2 AnchorSpan => (Parent?.size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    /// <summary>Stretches the node over its parent, less a margin.</summary>
    public Node Fill(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return this;
    }

    /// <summary>Pins the node's own point at that fraction to the same point of its parent: (1, 1) is top right.</summary>
    public Node Pin(Vector2 anchor, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition) = (anchor, anchor, anchor, offset);
        return this;
    }

    internal bool IsStretched(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    /// <summary>The size that the node was given on an axis where it is not stretched.</summary>
    internal float? GivenSize(Axis axis) =>
        (axis == Axis.Horizontal ? hasWidth : hasHeight) && !IsStretched(axis) ? sizeDelta[(int)axis] : null;

    /// <summary>Overrides the size for a layout; NaN leaves an axis to the node.</summary>
    internal void DriveSize(Vector2 driven)
    {
        drivenSize = driven;
        UpdateSize();
    }

    /// <summary>Drops the size that a layout or the screen gave the node.</summary>
    internal void ReleaseSize()
    {
        if (IsLive)
            FitToContent();
        else
            DriveSize(new Vector2(float.NaN));
        RequestArrange();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * Pivot;
    }

    private void SetSizeDelta(Vector2 delta, bool fixWidth, bool fixHeight)
    {
        if (delta == sizeDelta && fixWidth == hasWidth && fixHeight == hasHeight)
            return;

        (sizeDelta, hasWidth, hasHeight) = (delta, fixWidth, fixHeight);
        if (!IsRootCanvas)
            DriveSize(new Vector2(hasWidth ? float.NaN : drivenSize.X, hasHeight ? float.NaN : drivenSize.Y));
        InvalidateLayout();
    }

    private void Reanchor(ref Vector2 anchor, Vector2 value)
    {
        if (anchor == value)
            return;

        anchor = value;
        InvalidateTransform();
        InvalidateLayout();
        if (!IsRootCanvas)
            ReleaseSize();
    }

    private void UpdateSize()
    {
        var own = AnchorSpan + sizeDelta;
        var updated = new Vector2(
            float.IsNaN(drivenSize.X) ? own.X : drivenSize.X,
            float.IsNaN(drivenSize.Y) ? own.Y : drivenSize.Y
        );
        if (updated == size)
            return;

        size = updated;
        InvalidateTransform();
        RequestArrange();
        foreach (var child in children)
            child.UpdateSize();
        foreach (var component in components)
            component.NotifySizeChanged();
    }
}

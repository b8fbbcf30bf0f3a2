using Orindel.Engine.Nodes;

namespace Orindel.Engine.Layout;

/// <summary>What a node asks of layout beyond its size.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves the node to its anchors although its parent is a row, column or grid.</summary>
    public bool Ignore
    {
        get;
        set
        {
            if (SetAndLayOut(ref field, value) && IsAttached)
                Node.ReleaseSize();
        }
    }

    /// <summary>The node's share of the room that its other siblings leave along a row or column.</summary>
    public float Flex
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>
    /// Sits in the middle of its row, with room taken from the flexible siblings after it, unless those before it
    /// push it further along.
    /// </summary>
    public bool Centred
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Stands in for the node's own width and for its content's.</summary>
    public float? PreferredWidth
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = float.PositiveInfinity;

    public float MaxHeight
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = float.PositiveInfinity;

    internal Vector2 Confine(Vector2 size) => new(Confine(size.X, Axis.Horizontal), Confine(size.Y, Axis.Vertical));

    internal float Confine(float length, Axis axis) =>
        axis == Axis.Horizontal
            ? Math.Max(MinWidth, Math.Min(length, MaxWidth))
            : Math.Max(MinHeight, Math.Min(length, MaxHeight));
}

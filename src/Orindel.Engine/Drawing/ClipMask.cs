using Orindel.Engine.Nodes;

namespace Orindel.Engine.Drawing;

/// <summary>Confines the drawing and the hits of a subtree to its node's rectangle.</summary>
public sealed class ClipMask : Component
{
    public float Radius
    {
        get;
        set => SetAndRedraw(ref field, value);
    }

    /// <summary>Moves the edges inwards; negative values leave room for shadows.</summary>
    public Insets Padding
    {
        get;
        set => SetAndRedraw(ref field, value);
    }

    /// <summary>The next mask further up, as of the last display list.</summary>
    internal ClipMask? Outer { get; set; }

    internal Rect Area => Node.Rect.Shrink(Padding);

    internal bool Admits(Vector2 world) =>
        Node.TryWorldToLocal(world, out var local) && Area.Contains(local, Radius) && Outer?.Admits(world) != false;
}

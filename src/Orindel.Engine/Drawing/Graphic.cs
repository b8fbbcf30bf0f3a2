using Orindel.Engine.Nodes;

namespace Orindel.Engine.Drawing;

/// <summary>A component that is drawn in its node's rectangle, and that the pointer can hit there.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint.</summary>
    public Color Color
    {
        get;
        set => SetAndRedraw(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>False lets the pointer through.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How far beyond the rectangle the pointer still hits.</summary>
    public Insets HitMargin { get; set; }

    /// <summary>The size and pixel scale it was last drawn at, by which the renderer tells rest from motion.</summary>
    internal (Vector2 Size, float Scale)? LastDrawn { get; set; }

    /// <summary>The display lists that have held it without a break: the first of them and the last.</summary>
    internal (int Since, int Until) Listed { get; private set; } = (-1, -1);

    internal void Render(DrawContext context) => Draw(context);

    internal void ListIn(int version) => Listed = (Listed.Until == version - 1 ? Listed.Since : version, version);

    internal bool IsHitAt(Vector2 world) => RaycastTarget && Node.TryWorldToLocal(world, out var local) && Hits(local);

    /// <summary>Called for each frame that is drawn. Call <c>Redraw</c> when it would draw something else.</summary>
    protected abstract void Draw(DrawContext context);

    protected virtual bool Hits(Vector2 local) => Node.Rect.Grow(HitMargin).Contains(local);
}

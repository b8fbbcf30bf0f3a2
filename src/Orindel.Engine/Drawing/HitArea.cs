namespace Orindel.Engine.Drawing;

/// <summary>An invisible rectangle that takes hits.</summary>
public sealed class HitArea : Graphic
{
    protected override void Draw(DrawContext context) { }
}

using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Looks;

/// <summary>The fill of a bar, which keeps its round end however full it is.</summary>
internal sealed class BarFill(Color color) : Image(Shapes.Bar(color))
{
    protected override void Draw(DrawContext context)
    {
        var rect = Node.Rect;
        if (FillAmount > 0 && Sprite is not null)
            context.Draw(
                Sprite,
                rect with
                {
                    Width = float.Lerp(rect.Height, rect.Width, FillAmount),
                },
                Color,
                Grayscale
            );
    }
}

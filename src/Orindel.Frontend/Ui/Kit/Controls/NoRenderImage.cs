namespace Orindel.Frontend.Ui.Kit.Controls;

/// <summary>Takes the pointer like an image and draws nothing.</summary>
public sealed class NoRenderImage : Image
{
    public NoRenderImage() => Color = Color.Clear;

    protected override void Draw(DrawContext context) { }
}

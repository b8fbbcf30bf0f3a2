namespace Orindel.Art.Kit.Looks;

/// <summary>
/// Scales its node down, never up, so that it stays within its parent's width with a margin at each side: a row that
/// grows with what it holds still shows all of it on a narrow screen.
/// </summary>
internal sealed class WidthFit(float margin) : Component
{
    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } parent)
            return;
        var (room, width) = (parent.Size.X - 2 * margin, Node.Size.X);
        var scale = new Vector2(width > room && room > 0 ? room / width : 1);
        if (Node.Scale != scale)
            Node.Scale = scale;
    }
}

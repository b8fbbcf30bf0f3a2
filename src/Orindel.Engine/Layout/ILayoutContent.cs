namespace Orindel.Engine.Layout;

/// <summary>A component whose content has a size of its own. It calls <c>InvalidateLayout</c> when that changes.</summary>
public interface ILayoutContent
{
    /// <summary>The size it needs when it may be <paramref name="maxWidth"/> wide, which can be infinite.</summary>
    Vector2 Measure(float maxWidth);
}

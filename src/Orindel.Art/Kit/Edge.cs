namespace Orindel.Art.Kit;

/// <summary>A place on a rectangle, counted row by row from the bottom left.</summary>
public enum Edge
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

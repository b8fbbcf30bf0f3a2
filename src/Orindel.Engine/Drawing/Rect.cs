/*
 * Does the rectangle arithmetic behind layout fitting, clipping and hit tests, on immutable
 * values. Sizes are not checked, so Shrink can leave a negative width or height, which IsEmpty
 * reports. Edges count as inside for Contains but not for Overlaps.
 */
namespace Orindel.Engine.Drawing;

/// <summary>An upright rectangle. As y points up, (X, Y) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>As if the corners were rounded.</summary>
    public bool Contains(Vector2 point, float cornerRadius)
    {
        var radius = Math.Min(cornerRadius, Math.Min(Width, Height) / 2);
        // How far the point lies past the inner rectangle, which is the radius smaller on each
        // side. At 10 by 10 with radius 2, a corner gives (2, 2), length 2.83, and misses.
        var beyond = Vector2.Max(Vector2.Abs(point - Center) - Size / 2 + new Vector2(radius), Vector2.Zero);
        return Contains(point) && (radius <= 0 || beyond.Length() <= radius);
    }

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    /// <summary>
    /// An empty rectangle still counts: joining with default stretches the result to the origin.
    /// </summary>
    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Without the check, FromCorners would turn the gap between separate rectangles into a
    /// positive size.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Overlaps(other) ? FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;

    public Rect Grow(Insets by) => new(X - by.Left, Y - by.Bottom, Width + by.Horizontal, Height + by.Vertical);

    public Rect Shrink(Insets by) => new(X + by.Left, Y + by.Bottom, Width - by.Horizontal, Height - by.Vertical);

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Sums the absolute spans of both transformed sides: 4 by 2 turned a quarter gives 2 by 4.
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return FromCenter(Vector2.Transform(Center, matrix), reach);
    }
}

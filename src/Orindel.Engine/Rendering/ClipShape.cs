using Orindel.Engine.Drawing;

namespace Orindel.Engine.Rendering;

/// <summary>A rectangle, a hole or a wedge that confines drawing.</summary>
internal readonly record struct ClipShape(Matrix3x2 ToDevice, Rect Area, float Radius = 0)
{
    /// <summary>The index of the clip that applies as well.</summary>
    public int Outer { get; init; }

    public bool IsHole { get; init; }

    /// <summary>Makes it this slice, in degrees, of the oval in <see cref="Area"/>.</summary>
    public (float Start, float Sweep)? Wedge { get; init; }
}

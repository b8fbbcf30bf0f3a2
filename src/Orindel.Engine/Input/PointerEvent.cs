using Orindel.Engine.Nodes;

namespace Orindel.Engine.Input;

/// <param name="Position">In screen pixels from the bottom left; see <see cref="Node.ScreenToLocal"/>.</param>
public sealed record PointerEvent(Vector2 Position)
{
    /// <summary>How far the pointer has moved since the last frame.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; } = Position;

    /// <summary>Notches turned: y is positive away from the user, x to the right.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>The front-most node under the pointer.</summary>
    public Node? Hit { get; init; }

    public bool IsDragging { get; init; }
}

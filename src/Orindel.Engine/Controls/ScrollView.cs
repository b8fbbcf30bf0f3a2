using Orindel.Engine.Input;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Controls;

/// <summary>Slides its content inside the content's parent: by drag, with inertia and a rubber band, and by wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;
    private const float Friction = 3;
    private const float Pull = 14;
    private const float Stretchiness = 0.35f;
    private const float RestingSpeed = 12;

    private Vector2 grabbedOffset;
    private Vector2 grabbedPoint;
    private Vector2 offsetLastFrame;
    private Vector2? destination;

    /// <summary>The content has moved, by whatever means.</summary>
    public event Action? Scrolled;

    /// <summary>Its top left corner lies on the viewport's when its anchored position is zero.</summary>
    public required Node Content { get; init; }

    public Node Viewport => Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether it is on its way to where it was sent.</summary>
    public bool IsGliding => destination is not null;

    /// <summary>How far the content can move.</summary>
    public virtual Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How much content lies left of the viewport, and above it.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set
        {
            StopMovement();
            Slide(value);
        }
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => Offset = Offset with { X = value * Range.X };
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => Offset = Offset with { Y = (1 - value) * Range.Y };
    }

    private Vector2 FreeAxes => new(Horizontal && Range.X > 0 ? 1 : 0, Vertical && Range.Y > 0 ? 1 : 0);

    public void StopMovement() => (Velocity, destination) = (Vector2.Zero, null);

    public void GlideTo(Vector2 offset) => (Velocity, destination) = (Vector2.Zero, offset);

    public bool AcceptsDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return Node.IsInteractable && (moved.X > moved.Y ? FreeAxes.X : FreeAxes.Y) > 0;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, grabbedOffset, grabbedPoint) = (true, Offset, Viewport.ScreenToLocal(pointer.PressPosition));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var moved = Viewport.ScreenToLocal(pointer.Position) - grabbedPoint;
        var wanted = grabbedOffset + moved * new Vector2(-1, 1) * FreeAxes;
        Slide(Vector2.Lerp(Confine(wanted), wanted, Stretchiness));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (FreeAxes == Vector2.Zero)
        {
            PassOn(pointer);
            return;
        }

        // Most mice have one wheel, so it also turns a list that runs sideways.
        var notches = new Vector2(pointer.Wheel.X - (FreeAxes.Y > 0 ? 0 : pointer.Wheel.Y), -pointer.Wheel.Y);
        if (Node.IsInteractable && !IsDragging)
            GlideTo(Confine((destination ?? Offset) + notches * WheelStep * FreeAxes));
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        Offset = Confine(destination ?? Offset);
    }

    protected override void OnLateUpdate()
    {
        // The range must be that of the content as it is now, or a position set just after filling it would be lost.
        Stage.Layout.Flush();
        var seconds = Math.Min(Stage.Time.UnscaledDelta, 0.1f);
        if (IsDragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Offset - offsetLastFrame) / seconds, Math.Min(seconds * 20, 1));
        else if (destination is { } goal)
            destination = Approach(Confine(goal), seconds) ? null : goal;
        else
            Coast(seconds);

        if (Offset == offsetLastFrame)
            return;

        offsetLastFrame = Offset;
        Scrolled?.Invoke();
    }

    private void PassOn(PointerEvent pointer) =>
        Node.Parent?.FindHandler<IWheelHandler>()?.Send<IWheelHandler>(outer => outer.OnWheel(pointer));

    private void Coast(float seconds)
    {
        var isOutside = Confine(Offset) != Offset;
        Velocity *= MathF.Exp(-seconds * (isOutside ? 2 * Pull : Friction));
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;

        Slide(Offset + Velocity * seconds);
        if (isOutside)
            Approach(Confine(Offset), seconds);
    }

    /// <summary>True on arrival.</summary>
    private bool Approach(Vector2 goal, float seconds)
    {
        var hasArrived = Vector2.Distance(Offset, goal) < 1;
        Slide(hasArrived ? goal : Vector2.Lerp(goal, Offset, MathF.Exp(-seconds * Pull)));
        return hasArrived;
    }

    private Vector2 Confine(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void Slide(Vector2 offset) => Content.AnchoredPosition = offset * new Vector2(-1, 1);
}

using Orindel.Engine.Nodes;

namespace Orindel.Engine.Input;

/// <summary>The mouse: its state in this frame, and the gesture it is making.</summary>
public sealed class Pointer
{
    private const float DragThresholdInInches = 1 / 16f;

    private readonly Stage stage;
    private readonly List<Node> entered = [];
    private Vector2 previousPosition;
    private Vector2 pressPosition;
    private bool isInWindow;
    private Node? upTarget;
    private Node? clickTarget;
    private Node? dragTarget;

    internal Pointer(Stage stage) => this.stage = stage;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 WorldPosition => stage.Screen.ToWorld(Position);

    public Vector2 Delta => Position - previousPosition;

    public Vector2 Wheel { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The front-most node under the pointer.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>What the host should show.</summary>
    public Cursor Cursor =>
        (IsDragging ? dragTarget : Hovered)?.FindHandler<ICursorSource>()?.Get<ICursorSource>()?.Cursor ?? Cursor.Arrow;

    private PointerEvent Event =>
        new(Position)
        {
            Delta = Delta,
            PressPosition = pressPosition,
            Wheel = Wheel,
            Hit = Hovered,
            IsDragging = IsDragging,
        };

    internal void BeginFrame() =>
        (previousPosition, Wheel, WasPressed, WasReleased) = (Position, default, false, false);

    internal void MoveTo(Vector2 position) => (Position, isInWindow) = (position, true);

    internal void Leave() => isInWindow = false;

    internal void Turn(Vector2 notches) => Wheel += notches;

    /// <summary>Follows this frame's movement. Things move under a resting pointer too, so it runs every frame.</summary>
    internal void Track()
    {
        Hovered = isInWindow ? stage.Display.HitTest(WorldPosition) : null;
        UpdateHover();
        if (Wheel != Vector2.Zero)
            Send<IWheelHandler>(Hovered?.FindHandler<IWheelHandler>(), static (to, e) => to.OnWheel(e));
        if (dragTarget is null || Delta == Vector2.Zero)
            return;

        if (!IsDragging && Vector2.Distance(Position, pressPosition) >= stage.Screen.Dpi * DragThresholdInInches)
            BeginDrag();
        if (IsDragging)
            Send<IDragHandler>(dragTarget, static (to, e) => to.OnDrag(e));
    }

    internal void Press()
    {
        // A release can get lost, as when the window loses the focus in mid-gesture.
        clickTarget = null;
        Release();

        (IsDown, WasPressed, pressPosition) = (true, true, Position);
        var downTarget = Hovered?.FindHandler<IPointerDownHandler>();
        upTarget = Hovered?.FindHandler<IPointerUpHandler>();
        clickTarget = Hovered?.FindHandler<IPointerClickHandler>();
        dragTarget = Hovered?.FindHandler<IDragHandler>();
        Send<IPointerDownHandler>(downTarget, static (to, e) => to.OnPointerDown(e));
    }

    internal void Release()
    {
        if (!IsDown)
            return;

        (IsDown, WasReleased) = (false, true);
        var isClick = clickTarget == Hovered?.FindHandler<IPointerClickHandler>();
        SendUp();
        if (isClick)
            Send<IPointerClickHandler>(clickTarget, static (to, e) => to.OnPointerClick(e));
        if (IsDragging)
            Send<IDragHandler>(dragTarget, static (to, e) => to.OnEndDrag(e));
        (clickTarget, dragTarget, IsDragging) = (null, null, false);
    }

    private void BeginDrag()
    {
        var pointer = Event;
        while (dragTarget?.Get<IDragHandler>()?.AcceptsDrag(pointer) == false)
            dragTarget = dragTarget.Parent?.FindHandler<IDragHandler>();
        if (dragTarget is null)
            return;

        (IsDragging, clickTarget) = (true, null);
        if (upTarget != dragTarget && upTarget?.IsUnder(dragTarget) == true)
            SendUp();
        Send<IDragHandler>(dragTarget, static (to, e) => to.OnBeginDrag(e));
    }

    private void SendUp()
    {
        (var target, upTarget) = (upTarget, null);
        Send<IPointerUpHandler>(target, static (to, e) => to.OnPointerUp(e));
    }

    private void UpdateHover()
    {
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (Hovered?.IsUnder(node) == true)
                continue;

            entered.RemoveAt(i);
            Send<IPointerHoverHandler>(node, static (to, e) => to.OnPointerExit(e));
        }

        Enter(Hovered);
    }

    private void Enter(Node? from)
    {
        if (from?.FindHandler<IPointerHoverHandler>() is not { } node)
            return;

        Enter(node.Parent);
        if (entered.Contains(node))
            return;

        entered.Add(node);
        Send<IPointerHoverHandler>(node, static (to, e) => to.OnPointerEnter(e));
    }

    private void Send<T>(Node? target, Action<T, PointerEvent> message)
        where T : class => target?.Send<T>(handler => message(handler, Event));
}

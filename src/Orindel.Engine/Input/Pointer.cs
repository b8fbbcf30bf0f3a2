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
    private int pressSight;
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

    private PointerEvent Event => EventOn(Hovered);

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

    /// <summary>
    /// The front-most node under the pointer in a picture that the player saw, given by the version of the display list
    /// that it showed: what has come up since, though it may stand in front now, was not there to be pressed.
    /// </summary>
    internal Node? HitIn(int sight) => isInWindow ? stage.Display.HitTest(WorldPosition, seenIn: sight) : null;

    /// <param name="hit">What the press landed on: <see cref="HitIn"/> the picture that it was made on.</param>
    internal void Press(Node? hit, int sight)
    {
        // A release can get lost, as when the window loses the focus in mid-gesture.
        clickTarget = null;
        Release();

        (IsDown, WasPressed, pressPosition, pressSight) = (true, true, Position, sight);
        var downTarget = hit?.FindHandler<IPointerDownHandler>();
        upTarget = hit?.FindHandler<IPointerUpHandler>();
        clickTarget = hit?.FindHandler<IPointerClickHandler>();
        dragTarget = hit?.FindHandler<IDragHandler>();
        Send<IPointerDownHandler>(downTarget, static (to, e) => to.OnPointerDown(e), hit);
    }

    internal void Release()
    {
        if (!IsDown)
            return;

        // The release is judged in the picture of its press, so that a quick click on a button is the button's though
        // a view came up over it in between; what has gone since is passed over all the same.
        (IsDown, WasReleased) = (false, true);
        var hit = HitIn(pressSight);
        var isClick = clickTarget == hit?.FindHandler<IPointerClickHandler>();
        SendUp(hit);
        if (isClick)
            Send<IPointerClickHandler>(clickTarget, static (to, e) => to.OnPointerClick(e), hit);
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
            SendUp(Hovered);
        Send<IDragHandler>(dragTarget, static (to, e) => to.OnBeginDrag(e));
    }

    private void SendUp(Node? hit)
    {
        (var target, upTarget) = (upTarget, null);
        Send<IPointerUpHandler>(target, static (to, e) => to.OnPointerUp(e), hit);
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

    private PointerEvent EventOn(Node? hit) =>
        new(Position)
        {
            Delta = Delta,
            PressPosition = pressPosition,
            Wheel = Wheel,
            Hit = hit,
            IsDragging = IsDragging,
        };

    private void Send<T>(Node? target, Action<T, PointerEvent> message)
        where T : class => Send(target, message, Hovered);

    private void Send<T>(Node? target, Action<T, PointerEvent> message, Node? hit)
        where T : class => target?.Send<T>(handler => message(handler, EventOn(hit)));
}

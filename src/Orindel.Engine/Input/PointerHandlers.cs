namespace Orindel.Engine.Input;

// An event goes to the nearest node, from the one that was hit upwards, that has a running handler for it.
// Whoever got the press keeps the gesture, wherever the pointer goes and whatever becomes of the node that was hit.
// A press goes to what the player saw as they made it: a view that came up since, before it was drawn, gets none of it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Also told when an ancestor takes the gesture over as its drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same handler, with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told on the node under the pointer and on all its ancestors.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>False passes the drag on to an ancestor, as a sideways pager does with a vertical one.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Once in each frame in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Chooses the cursor while the pointer is over its node.</summary>
public interface ICursorSource
{
    Cursor Cursor { get; }
}

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

using Orindel.Engine.Nodes;

namespace Orindel.Engine.Controls;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something the player operates with the pointer. It has no looks; they follow its <see cref="State"/>.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler, ICursorSource
{
    private bool isHovered;
    private bool isPressed;

    public event Action<ControlState>? StateChanged;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/> for the effect.</summary>
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Whether it is switched on, running, and in no group that is switched off.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && Node.IsInteractable;

    /// <summary>Groups have no say in it, so that a view does not turn grey while it opens and closes.</summary>
    public ControlState State { get; private set; }

    public virtual Cursor Cursor => IsInteractable ? Cursor.Hand : Cursor.Arrow;

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref isPressed, IsInteractable);

    public virtual void OnPointerUp(PointerEvent pointer) => Change(ref isPressed, false);

    public virtual void OnPointerEnter(PointerEvent pointer) => Change(ref isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Change(ref isHovered, false);

    protected virtual void OnStateChanged() { }

    protected override void OnDisabled()
    {
        isHovered = false;
        Change(ref isPressed, false);
    }

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        var state =
            !Interactable ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;

        State = state;
        OnStateChanged();
        StateChanged?.Invoke(state);
    }
}

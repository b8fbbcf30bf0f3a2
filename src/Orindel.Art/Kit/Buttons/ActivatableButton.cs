using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Buttons;

/// <summary>A button that is active or not, like a tab.</summary>
public class ActivatableButton : LabeledButton
{
    /// <summary>Raised on a press: with the new state, or the wanted one if the button does not switch itself.</summary>
    public event Action<ActivatableButton, bool>? ActiveStateChanged;

    public event Action? PointerDown;

    public Node? StateActive { get; set; }

    public Node? StateInactive { get; set; }

    public Node? StateDisabled { get; set; }

    public bool UsePointerDownToActivate { get; set; }

    public bool DisabledStatePreventsActiveChange { get; set; } = true;

    /// <summary>False leaves it to a listener to switch the button.</summary>
    public bool AutoToggleActiveMode { get; set; }

    public int TabId { get; set; }

    public bool IsButtonActive { get; private set; }

    public bool IsFrozen => DisabledStatePreventsActiveChange && !Interactable;

    public void Init(string labelKey, int id)
    {
        TabId = id;
        SetLabel(labelKey);
        SetButtonDisabled(false);
        SetButtonActive(false);
    }

    public void SetButtonDisabled(bool value)
    {
        Interactable = !value;
        StateDisabled?.Active = value;
        Show(!value && IsButtonActive, !value && !IsButtonActive);
    }

    public void SetButtonActive(bool value)
    {
        if (IsFrozen)
            return;

        IsButtonActive = value;
        Show(value, !value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Sound?.PlayClick();
        if (IsInteractable)
            StateActive?.BounceButtonAnimation(Scale, ScaleTime);
        PointerDown?.Invoke();
        if (UsePointerDownToActivate)
            HandlePress();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        StateActive?.BounceButtonAnimation(1, ScaleTime);

        // A press that turned into scrolling the list around the button was not meant for it.
        if (!UsePointerDownToActivate && !pointer.IsDragging)
            HandlePress();
    }

    // A view that opens or closes takes no clicks, but the press still reaches the owner, who decides on it.
    private void HandlePress()
    {
        var wanted = !IsButtonActive;
        if (AutoToggleActiveMode)
            SetButtonActive(wanted);
        ActiveStateChanged?.Invoke(this, AutoToggleActiveMode ? IsButtonActive : wanted);
    }

    private void Show(bool active, bool inactive)
    {
        StateActive?.Active = active;
        StateInactive?.Active = inactive;
    }
}

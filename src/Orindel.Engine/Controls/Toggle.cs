/*
 * Holds an on/off state that clicks and code change through Set, which also makes the group switch
 * off the other members.
 */
namespace Orindel.Engine.Controls;

public class Toggle : Control, IPointerClickHandler
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>For the looks: raised on silent changes too.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>
    /// A toggle that is on when it joins wins over the member that was on.
    /// </summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (isOn)
                value?.SwitchOffOthers(this, notify: true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // Switching on is open to a click in any group; switching off needs no group or one that
        // allows it.
        if (IsInteractable && (!isOn || Group is not { AllowSwitchOff: false }))
            IsOn = !isOn;
    }

    protected override void OnDestroyed() => Group = null;

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        // Set before the others go off, whose events therefore come before this toggle's own.
        isOn = value;
        if (value)
            Group?.SwitchOffOthers(this, notify);
        Shown?.Invoke(value);
        if (notify)
            ValueChanged?.Invoke(value);
    }
}

namespace Orindel.Frontend.Ui.Kit.Presentation;

/// <summary>A hint that goes away at the next press, wherever that is.</summary>
public sealed class DisableOnTapWidget : Component
{
    /// <summary>Raised when a press has hidden the node.</summary>
    public event Action? Disabled;

    public void Reset() => Node.Active = true;

    protected override void OnLateUpdate()
    {
        if (!Stage.Input.Pointer.WasPressed)
            return;

        Node.Active = false;
        Disabled?.Invoke();
    }
}

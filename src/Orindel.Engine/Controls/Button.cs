namespace Orindel.Engine.Controls;

public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/>, whether or not the player could.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Click();
    }
}

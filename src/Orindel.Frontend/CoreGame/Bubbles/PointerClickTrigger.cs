namespace Orindel.Frontend.CoreGame.Bubbles;

/// <summary>Passes on the clicks on its node.</summary>
public sealed class PointerClickTrigger : Component, IPointerClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();
}

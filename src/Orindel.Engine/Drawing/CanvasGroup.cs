namespace Orindel.Engine.Drawing;

/// <summary>Fades a subtree and switches its input.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every graphic below. An invisible graphic still takes hits.</summary>
    public float Alpha
    {
        get;
        set => SetAndRestructure(ref field, value);
    } = 1;

    /// <summary>False makes the controls below ignore the pointer; see <see cref="Node.IsInteractable"/>.</summary>
    public bool Interactable
    {
        get;
        set => SetAndRedraw(ref field, value);
    } = true;

    /// <summary>False lets the pointer through to what lies behind.</summary>
    public bool BlocksRaycasts
    {
        get;
        set => SetAndRestructure(ref field, value);
    } = true;

    public bool IgnoreParentGroups
    {
        get;
        set => SetAndRestructure(ref field, value);
    }
}

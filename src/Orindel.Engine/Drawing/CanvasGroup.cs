namespace Orindel.Engine.Drawing;

/// <summary>Fades a subtree and switches its input.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every graphic below. An invisible graphic still takes hits.</summary>
    public float Alpha
    {
        get;
        set
        {
            // A fade from one visible opacity to another changes only how the graphics below are drawn; one from or
            // to nothing changes which of them are shown.
            if (field > 0 && value > 0)
                SetAndRepaint(ref field, value);
            else
                SetAndRestructure(ref field, value);
        }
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

    /// <summary>The next group further up, as of the last display list.</summary>
    internal CanvasGroup? Outer { get; set; }

    /// <summary>The alpha that it and the groups above give the graphics below, as they stand now.</summary>
    internal float Opacity => Math.Clamp(Alpha, 0, 1) * (IgnoreParentGroups ? 1 : Outer?.Opacity ?? 1);
}

/*
 * Adds a button's feedback to a toggle: a press clicks and grows the node, a release brings it
 * back to 1, both with LabeledButton's measures.
 */
using Orindel.Engine.Controls;
using Orindel.Engine.Input;
using Orindel.Engine.Nodes;
using Orindel.Engine.Scenes;

namespace Orindel.Art.Kit.Buttons;

/// <summary>A toggle that bounces and clicks like a button.</summary>
public class GenericToggle : Toggle
{
    [Inject(Optional = true)]
    private IClickSound? Sound { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Sound?.PlayClick();
        if (IsInteractable)
            Node.BounceButtonAnimation(LabeledButton.Scale, LabeledButton.ScaleTime);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Does not ask IsInteractable, or a toggle switched off in mid-press would stay large.
        Node.BounceButtonAnimation(1, LabeledButton.ScaleTime);
    }

    protected override void OnEnabled() => Node.ResetBounce();
}

using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Kit.Presentation;

/// <summary>Shows, hides and resets its node with a clip each. A step without a clip ends at once.</summary>
public sealed class AnimationWidget : Component
{
    public AnimationClip? ShowClip { get; init; }
    public AnimationClip? HideClip { get; init; }
    public AnimationClip? ResetClip { get; init; }

    public void Show(Action? onClipEndAction = null) => Node.PlayClip(ShowClip, onClipEndAction);

    public void Hide(Action? onClipEndAction = null) => Node.PlayClip(HideClip, onClipEndAction);

    public void Reset()
    {
        Node.PlayClip(ResetClip);
        this.KillTweens();
    }
}

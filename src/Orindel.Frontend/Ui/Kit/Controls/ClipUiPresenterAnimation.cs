using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Controls;

/// <summary>Opens and closes a view with clips; without one that step ends at once.</summary>
public sealed class ClipUiPresenterAnimation(AnimationClip? openClip, AnimationClip? closeClip)
    : Component,
        IUiPresenterAnimation
{
    public void PlayOpenAnimation(Action animationComplete) => Node.PlayClip(openClip, animationComplete);

    public void PlayCloseAnimation(Action animationComplete) => Node.PlayClip(closeClip, animationComplete);
}
